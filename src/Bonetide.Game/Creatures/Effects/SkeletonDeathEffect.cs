namespace Bonetide.Game;

/// <summary>Throws a skeleton's bones apart, away from the last blow.</summary>
public sealed class SkeletonDeathEffect : EffectBase
{
    private const float GRAVITY = 9.8f;

    /// <summary>Metres above the ground at which a falling bone comes to rest.</summary>
    private const float RestHeight = 0.04f;

    private Routine? _breakApart;

    [Inject]
    public Terrain Terrain { get; private set; } = null!;

    public required Transform[] Parts { get; set; }

    /// <summary>The bones fly away from the object that holds it.</summary>
    public required PositionParametr HitPoint { get; set; }
    public required PositionParametr HitDirection { get; set; }
    public required FloatParametr HitForce { get; set; }
    public required Animator Animator { get; set; }
    public float AnimationSpeed { get; set; } = 1;

    /// <summary>Seconds, at an animation speed of 1.</summary>
    public float AnimationDuration { get; set; }

    /// <summary>How much the blow's direction counts against each bone's own way outward.</summary>
    public float HitInfluence { get; set; }
    public float RotationSpeed { get; set; } = 1;

    public override void Apply()
    {
        _breakApart?.Stop();
        _breakApart = StartRoutine(BreakApart());
    }

    private IEnumerator BreakApart()
    {
        Animator.Enabled = false;
        var blow = HitDirection.Position.Normalized;
        var centre = HitPoint.Transform.Position;
        var axis = Vector3.Cross(Transform.Position - centre, blow).Normalized;
        var flights = Parts
            .Select(part => part.Position - centre)
            .Select(offset =>
                (
                    Direction: (blow * HitInfluence + offset.Normalized).Normalized,
                    Spin: offset.Length() * RotationSpeed * HitForce.Float
                )
            )
            .ToArray();
        var landed = new bool[Parts.Length];
        var looks = Array.ConvertAll(Parts, part => part.Object.GetInChildren<MeshRenderer>());
        for (var time = 0f; time <= AnimationDuration / AnimationSpeed; )
        {
            time += Time.Delta;
            // The spin is a step a frame, which would otherwise go on behind a pause.
            for (var i = 0; i < Parts.Length && Time.Delta > 0; i++)
            {
                if (landed[i])
                    continue;
                var velocity = HitForce.Float * flights[i].Direction + Vector3.Down * GRAVITY * time;
                Parts[i].Position += AnimationSpeed * Time.Delta * velocity;
                // A bone that reaches the ground stays on it rather than sink through.
                var lowest = looks[i]?.Bounds.Min.Y ?? Parts[i].Position.Y;
                var below = Terrain.HeightAt(Parts[i].Position) + RestHeight - lowest;
                if (below > 0 && velocity.Y < 0)
                    (Parts[i].Position, landed[i]) = (Parts[i].Position + Vector3.Up * below, true);
                if (axis != Vector3.Zero)
                    Parts[i].Rotation =
                        Quaternion.AngleAxis(AnimationSpeed * time * flights[i].Spin, axis) * Parts[i].Rotation;
            }
            yield return null;
        }
    }
}
