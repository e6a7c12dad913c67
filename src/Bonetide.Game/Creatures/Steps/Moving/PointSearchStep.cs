/*
 * Counts refreshes to spread the work: the position and heading are read on the first or second,
 * the point is found and stored on the second, and the step ends on the third. Subclasses vary the
 * heading, the angle drawn and the time of reading.
 */
namespace Bonetide.Game;

/// <summary>Picks the creature's shared point over three frames; left alone, it lies in any direction.</summary>
public abstract class PointSearchStep : CreatureStep
{
    private int _stage;
    private Vector3 _start;
    private Vector3? _heading;

    /// <summary>Metres.</summary>
    public float RangeDetect { get; set; }

    protected virtual bool ReadsAtOnce => false;
    protected virtual Vector3? Heading => Movement.Forward;

    public override void Begin() => _stage = 0;

    public sealed override void Refresh()
    {
        _stage++;
        // Must come before Search, which uses both values; with ReadsAtOnce they are one refresh
        // old by then.
        if (_stage == (ReadsAtOnce ? 1 : 2))
            (_start, _heading) = (Movement.Position, Heading);
        if (_stage == 2)
            Search();
        else if (_stage > 2)
            End();
    }

    protected virtual float DrawDegrees() => Random.Range(0f, 360f);

    protected virtual void Search()
    {
        // Without a heading the direction is zero, so the ray ends where it starts and the
        // creature stays put.
        var direction = Quaternion.AngleAxis(DrawDegrees(), Vector3.Up).Rotate(_heading ?? Vector3.Zero);
        App.Navigation.Raycast(_start, _start + direction * RangeDetect, out var reached);
        Parts.TargetPosition.Position = reached;
    }
}
