namespace Bonetide.Engine;

/// <summary>Where something sits along one axis of the room it is given.</summary>
public enum Align
{
    /// <summary>Fills the room; with a size of its own it is centred.</summary>
    Stretch,
    Start,
    Center,
    End,
}
