/*
 * Copies the running state into a bool of the animator, driven by the model's change event while
 * this behaviour is enabled.
 */
namespace Bonetide.Game;

/// <summary>Tells the head's animator when the player runs.</summary>
public sealed class CameraAnimator : PlayerBehaviour
{
    /// <summary>
    /// Must match the name of a bool parameter in the animator.
    /// </summary>
    private static readonly AnimatorId Run = "Run";

    [Inject]
    public PlayerRunModel PlayerRunModel { get; private set; } = null!;

    public required Animator Animator { get; init; }

    protected override void OnEnable() => PlayerRunModel.OnChangeIsRun += OnChangeIsRun;

    protected override void OnDisable() => PlayerRunModel.OnChangeIsRun -= OnChangeIsRun;

    private void OnChangeIsRun() => Animator.SetBool(Run, PlayerRunModel.IsRun);
}
