namespace Bonetide.Game;

/// <summary>A view that passes on what a finger does on one widget.</summary>
public abstract class FingerView : ViewBase
{
    public event Action<PointerEvent>? OnDownEvent;
    public event Action<PointerEvent>? OnUpEvent;
    public event Action<PointerEvent>? OnEnterEvent;
    public event Action<PointerEvent>? OnDragEvent;

    /// <summary>The widget that takes the finger, and keeps it until it lifts, wherever it slides.</summary>
    public Widget Surface { get; set; } = null!;

    protected override void Awake()
    {
        Surface.PointerDown += OnPointerDown;
        Surface.PointerUp += pointer => OnUpEvent?.Invoke(pointer);
        Surface.PointerEnter += pointer => OnEnterEvent?.Invoke(pointer);
        Surface.Drag += pointer => OnDragEvent?.Invoke(pointer);
    }

    protected virtual void OnPointerDown(PointerEvent pointer) => OnDownEvent?.Invoke(pointer);
}
