/*
 * Forwards OnSetWeave subscriptions to OnSetOn, so ActionSetOn reaches those handlers too.
 */
namespace Bonetide.Game;

/// <summary>The loom's screen.</summary>
public sealed class LoomView : StationScreenView
{
    public event Action? OnSetWeave
    {
        add => OnSetOn += value;
        remove => OnSetOn -= value;
    }
}
