namespace Bonetide.Game;

/// <summary>What a creature does in one state, with the parts of its body at hand.</summary>
public abstract class CreatureStep : BehaviourBase
{
    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    /// <summary>The sound of a step that has one.</summary>
    public AudioID AudioID { get; set; }

    /// <summary>What the step turns to, runs to or flees from, if not the creature's current target.</summary>
    public TargetBase? Target { get; set; }

    protected CreatureParts Parts => field ??= GetInParent<CreatureParts>()!;
    protected Movement Movement => Parts.Movement;
    protected Animator Animator => Parts.Animator;
    protected Vector3 SharedPoint => Parts.TargetPosition.Position;
    protected Vector3? TargetPoint => (Target ?? Parts.TargetDetection).LiveTarget?.Transform.Position;

    public override void ForceEnd() { }

    /// <summary>Undoes any offset of the animated model from the creature's root.</summary>
    protected void Recentre()
    {
        var model = Animator.Transform;
        if (model.LocalPosition != Vector3.Zero || model.LocalRotation != Quaternion.Identity)
            (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    protected void Voice() => Parts.OnceAudioThread.PlayOnce(AudioID);

    protected void ShowSpeed(float speed) => Animator.SetFloat(CreatureAnimation.Speed, speed);

    protected void ShowMovementSpeed() => ShowSpeed(Movement.SpeedSmoothNormalized);

    protected void TriggerMove() => Animator.SetTrigger(CreatureAnimation.Move);
}
