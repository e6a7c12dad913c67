namespace Bonetide.Engine;

/// <summary>A tree painted on a terrain, placed by shares (0..1) of the terrain's width and depth.</summary>
public readonly record struct TreeInstance(int PrototypeIndex, Vector2 Position);
