namespace Bonetide.Game;

/// <summary>The state of the craft screen.</summary>
public sealed class CraftViewModel : Component
{
    /// <summary>The tab that a recipe is listed under.</summary>
    public enum CategoryID
    {
        None,
        Tools,
        Items,
        Weapons,
        Defence,
        Medical,
    }
}
