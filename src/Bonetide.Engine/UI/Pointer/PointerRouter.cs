/*
 * Turns the widget under the pointer and the state of the left button into pointer events. Step
 * settles the hover first, then starts or moves a press, ends it if the button is up, and last
 * passes on the wheel. Pressed, _dragged and _lastReported describe the current press, which Press
 * opens, Move reads and Release clears.
 */
namespace Bonetide.Engine;

/// <summary>Turns the mouse into hovers, presses, clicks and drags on widgets.</summary>
internal sealed class PointerRouter(InputState input)
{
    private const int MouseId = 0;
    private const float DragThresholdPixels = 6;

    private Widget? _dragged;
    private Vector2 _lastReported;

    public Widget? Hovered { get; private set; }
    public Widget? Pressed { get; private set; }

    public void Step(Widget? hit)
    {
        Hover(hit);
        if (input.IsPointerLocked)
        {
            Release();
            return;
        }

        if (input.WasPressed(Key.MouseLeft))
        {
            // Closes a press that is still open, so its Up and DragEnd come before the next Down.
            Release();
            Press();
        }
        else
            Move();
        if (!input.IsHeld(Key.MouseLeft))
            Release();
        if (input.Wheel != 0)
            hit?.GetInParent<ScrollView>()?.TurnWheel(input.Wheel);
    }

    private void Hover(Widget? hit)
    {
        if (hit == Hovered)
            return;
        var left = Hovered;
        // Set before either event is raised, so both carry the new widget in Over.
        Hovered = hit;
        Raise(left, PointerAction.Exit);
        Raise(hit, PointerAction.Enter);
    }

    private void Press()
    {
        Pressed = Hovered;
        _lastReported = input.PointerPosition;
        if (Pressed is { AcceptsPresses: true })
            Raise(Pressed, PointerAction.Down);
    }

    private void Move()
    {
        var delta = input.PointerPosition - _lastReported;
        if (Pressed is null || delta == Vector2.Zero)
            return;
        if (_dragged is null)
        {
            // _lastReported stays put below the threshold, so slow movement adds up: 4 and then 3
            // pixels the same way make 7 and start the drag.
            if (delta.Length() < DragThresholdPixels)
                return;
            // Stays null when no ancestor handles drags, and the release can then still click.
            _dragged = DragHandlerOf(Pressed);
            Raise(_dragged, PointerAction.DragBegin, delta);
        }
        _lastReported = input.PointerPosition;
        Raise(_dragged, PointerAction.Drag, delta);
    }

    private void Release()
    {
        // Cleared before the events, so handlers see no press and a second Release raises nothing.
        var (pressed, dragged) = (Pressed, _dragged);
        (Pressed, _dragged) = (null, null);
        if (pressed is { AcceptsPresses: true })
        {
            Raise(pressed, PointerAction.Up);
            if (pressed == Hovered && dragged is null)
                Raise(pressed, PointerAction.Click);
        }
        Raise(dragged, PointerAction.DragEnd);
    }

    private void Raise(Widget? widget, PointerAction action, Vector2 delta = default) =>
        widget?.Raise(action, new PointerEvent(MouseId, input.PointerPosition, delta, Hovered));

    /// <summary>A drag that starts on a button in a list scrolls the list.</summary>
    private static Widget? DragHandlerOf(Widget? widget) =>
        widget is null or { HandlesDrag: true, AcceptsPresses: true } ? widget : DragHandlerOf(widget.Parent);
}
