namespace Bonetide.Game;

/// <summary>The screen of a station that burns.</summary>
public abstract class FireScreenView : StationScreenView
{
    public event Action? OnSetFire
    {
        add => OnSetOn += value;
        remove => OnSetOn -= value;
    }
}
