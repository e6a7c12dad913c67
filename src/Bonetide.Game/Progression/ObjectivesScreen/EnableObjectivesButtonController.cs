/*
 * Decides when the objectives button is on screen. While the tutorial is unfinished, Enable waits
 * for its completion; once it is done, the button shows at once unless the player is dead, in
 * which case a revival brings it. Disable drops the handlers and hides the button.
 */
namespace Bonetide.Game;

public interface IEnableObjectivesButtonController;

/// <summary>Shows the objectives button once the tutorial is complete, and again after each revival.</summary>
public sealed class EnableObjectivesButtonController : IController, IEnableObjectivesButtonController
{
    private ViewSlot? _slot;

    [Inject]
    public EnableObjectivesButtonModel EnableObjectivesButtonModel { get; private set; } = null!;

    [Inject]
    public TutorialModel TutorialModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    public IView? View => Slot.View;

    /// <summary>
    /// Made at first use, since ViewsSystem is injected only after construction.
    /// </summary>
    private ViewSlot Slot => _slot ??= new(ViewsSystem, ViewConfigID.ObjectiveButton);

    public void Enable()
    {
        if (!TutorialModel.IsComplete)
            TutorialModel.OnComplete += OnTutorialComplete;
        else if (!PlayerHealthModel.IsDead)
            Slot.Show();
        PlayerDeathModel.OnRevival += OnRevival;
        // A resurrection in place brings the HUD back as well.
        PlayerDeathModel.OnRevivalPrelim += OnRevival;
    }

    public void Start() { }

    public void Disable()
    {
        TutorialModel.OnComplete -= OnTutorialComplete;
        PlayerDeathModel.OnRevival -= OnRevival;
        PlayerDeathModel.OnRevivalPrelim -= OnRevival;
        Slot.Hide();
    }

    private void OnTutorialComplete()
    {
        // Must come before Slot.Show, because the button's controller reads IsFirstShow when it is
        // shown to choose the pulse.
        EnableObjectivesButtonModel.SetFirst();
        TutorialModel.OnComplete -= OnTutorialComplete;
        Slot.Show();
    }

    private void OnRevival()
    {
        // A revival during the tutorial must not bring the button early.
        if (TutorialModel.IsComplete)
            Slot.Show();
    }
}
