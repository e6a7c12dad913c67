namespace Bonetide.Engine;

/// <summary>What a pointer did, in window pixels with Y down.</summary>
/// <param name="Delta">The movement since the last event of this press.</param>
/// <param name="Over">The widget under the pointer, which during a drag need not be the one that is told.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, Widget? Over);
