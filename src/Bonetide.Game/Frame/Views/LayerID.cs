namespace Bonetide.Game;

/// <summary>The containers that views are shown in; their drawing order is authored.</summary>
public enum LayerID
{
    None,
    Base,
    Window,
    Popup,
    First,
    Over,
}
