namespace Bonetide.Engine;

/// <summary>The kinds of pointer event.</summary>
internal enum PointerAction
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    DragBegin,
    Drag,
    DragEnd,
}
