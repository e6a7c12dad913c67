namespace Bonetide.Engine;

/// <summary>A corner in window pixels, with its place in the sprite in 0..1.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);
