namespace Bonetide.Game;

/// <summary>What crafting an item costs and takes.</summary>
public sealed class Recipe
{
    /// <summary>Seconds.</summary>
    public int Duration { get; init; } = 1;
    public IReadOnlyList<RequiredItem> RequiredItems { get; init; } = [];
    public CraftViewModel.CategoryID CategoryID { get; init; }
}
