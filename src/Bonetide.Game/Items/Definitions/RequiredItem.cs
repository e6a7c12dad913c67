namespace Bonetide.Game;

/// <summary>One line of a cost: so many of the item of that name.</summary>
public sealed record RequiredItem(string Name, int Amount);
