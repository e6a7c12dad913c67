namespace Bonetide.Game;

/// <summary>One entry of an <see cref="ItemsList"/>.</summary>
public sealed record ItemMeta(string Name, int Count);
