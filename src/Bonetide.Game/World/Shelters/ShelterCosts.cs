namespace Bonetide.Game;

/// <summary>The items that buying a shelter, or one upgrade of it, takes.</summary>
public sealed record ShelterCosts(IReadOnlyList<ShelterCost> Costs)
{
    public IReadOnlyList<RequiredItem> Items { get; } =
    [.. Costs.Select(line => new RequiredItem(line.Name, line.Count))];
}
