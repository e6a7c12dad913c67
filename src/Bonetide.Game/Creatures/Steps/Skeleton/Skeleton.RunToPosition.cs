namespace Bonetide.Game;

public static partial class Skeleton
{
    /// <summary>Runs to the point beside the wall that it is to break, giving its order again only now and then.</summary>
    public sealed class RunToPosition : CreatureStep
    {
        private float _sinceOrder;

        /// <summary>Metres.</summary>
        public float StopDistance { get; set; }

        /// <summary>Metres between two footfalls.</summary>
        public float StepSize { get; set; }
        public required AudioIdentifier StepSounds { get; set; }

        /// <summary>Seconds between two orders.</summary>
        public float UpdateTargetTime { get; set; } = 5;

        /// <summary>Where the last footfall was.</summary>
        public Vector3 CurrentPosition { get; private set; }
        public Vector3 TargetPosition { get; set; }

        // The wall may fall while the skeleton is on its way.
        private bool IsWallGone => Parts.TargetDetection.Target is { IsAlive: false };

        public override void Begin()
        {
            CurrentPosition = Movement.Position;
            Recentre();
            Movement.RunTo(TargetPosition, StopDistance);
            ShowMovementSpeed();
            TriggerMove();
        }

        public override void Refresh()
        {
            Recentre();
            if (StepSounds.AudioID.Length > 0 && Vector3.Distance(Movement.Position, CurrentPosition) > StepSize)
            {
                AudioSystem.PlayOnce(StepSounds.Pick(), Transform.Position);
                CurrentPosition = Movement.Position;
            }
            if (IsWallGone || Vector3.Distance(Movement.Position, TargetPosition) <= StopDistance)
            {
                Movement.Stop();
                ShowSpeed(0);
                End();
                return;
            }
            _sinceOrder += Time.Delta;
            if (_sinceOrder >= UpdateTargetTime)
            {
                Movement.RunTo(TargetPosition, StopDistance);
                _sinceOrder = 0;
            }
            ShowMovementSpeed();
        }

        public override void ForceEnd()
        {
            Movement.Stop();
            ShowMovementSpeed();
        }
    }
}
