/*
 * Sounds a footfall whenever the runner is more than StepSize from the last one, while the
 * inherited run does the travelling.
 */
namespace Bonetide.Game;

/// <summary>A run with footfalls.</summary>
public abstract class AudibleRunStep : RunStep
{
    /// <summary>Metres between two footfalls.</summary>
    public float StepSize { get; set; }
    public required AudioIdentifier StepSounds { get; set; }

    /// <summary>Where the last footfall was.</summary>
    public Vector3 CurrentPosition { get; private set; }

    public override void Begin()
    {
        // Measures from here, or the distance to an earlier run's last footfall could sound a step
        // at once.
        CurrentPosition = Movement.Position;
        base.Begin();
    }

    public override void Refresh()
    {
        // With no sounds listed, Pick is not reached.
        if (StepSounds.AudioID.Length > 0 && Vector3.Distance(Movement.Position, CurrentPosition) > StepSize)
        {
            AudioSystem.PlayOnce(StepSounds.Pick(), Transform.Position);
            CurrentPosition = Movement.Position;
        }
        // Comes last because the base may stop the creature and end the step.
        base.Refresh();
    }
}
