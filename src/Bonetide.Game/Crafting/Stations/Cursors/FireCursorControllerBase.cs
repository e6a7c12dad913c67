namespace Bonetide.Game;

/// <summary>What the cursors of the stations that burn share.</summary>
public abstract class FireCursorControllerBase<V> : StationCursorViewController<V>
    where V : StationCursorView
{
    protected override AudioID TurnOnSound => AudioID.TurnOnFire;
    protected override AudioID TurnOffSound => AudioID.TurnOffFire;
}
