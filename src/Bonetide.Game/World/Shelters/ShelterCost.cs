namespace Bonetide.Game;

/// <summary>One line of a shelter's price: so many of the item of that name.</summary>
public sealed record ShelterCost(string Name, int Count);
