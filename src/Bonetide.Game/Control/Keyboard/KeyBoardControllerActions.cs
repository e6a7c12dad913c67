/*
 * Routes the actions named by the base class through an InputModel, whose listeners hand them to
 * KeyBoardEffects. Listeners exist only between OnEnable and OnDisable.
 */
namespace Bonetide.Game;

/// <summary>The keyboard layout that sends player actions through an input model, and in which K frees the pointer.</summary>
public sealed class KeyBoardControllerActions : KeyBoardControllerBase
{
    /// <summary>
    /// Kept so that OnDisable removes the very delegates that OnEnable added; fresh lambdas would
    /// not match.
    /// </summary>
    private readonly (PlayerActions Action, Action Handler)[] _handlers;

    public KeyBoardControllerActions() =>
        _handlers = Array.ConvertAll(
            Enum.GetValues<PlayerActions>()[1..],
            action => (action, new Action(() => Effects.Perform(action)))
        );

    [Inject]
    public PointerLock PointerLock { get; private set; } = null!;

    public InputModel InputModel { get; } = new();

    protected override void OnEnable()
    {
        foreach (var (action, handler) in _handlers)
            InputModel.OnInputAction.AddListener(action, handler);
    }

    protected override void OnDisable()
    {
        foreach (var (action, handler) in _handlers)
            InputModel.OnInputAction.RemoveListener(action, handler);
    }

    protected override void FrameStep()
    {
        base.FrameStep();
        // The base check ignores K while the player types or is not up; a second press undoes the
        // first.
        if (WasPressed(Key.K))
            PointerLock.IsFreedByPlayer = !PointerLock.IsFreedByPlayer;
    }

    protected override void Send(PlayerActions action) => InputModel.Input(action);
}
