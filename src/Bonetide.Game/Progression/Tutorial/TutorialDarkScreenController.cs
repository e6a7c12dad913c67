namespace Bonetide.Game;

public interface ITutorialDarkScreenController;

/// <summary>Opens the overlay of the controls when the tutorial starts, and again at its step after a launch or a revival.</summary>
public sealed class TutorialDarkScreenController : IController, ITutorialDarkScreenController
{
    private ViewSlot? _slot;

    [Inject]
    public TutorialModel TutorialModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public TutorialDarkScreenModel TutorialDarkScreenModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    /// <summary>Only while the tutorial runs: a finished one must not come back at its old step.</summary>
    public bool IsCanShow =>
        TutorialModel.IsTutorialNow && TutorialModel.Step == TutorialDarkScreenModel.StepToShowScreen;

    private ViewSlot Slot => _slot ??= new(ViewsSystem, ViewConfigID.TutorialDark);

    public void Enable()
    {
        PlayerDeathModel.OnRevival += OnRevival;
        PlayerDeathModel.OnRevivalPrelim += OnRevival;
    }

    public void Start()
    {
        if (!TutorialModel.IsStart)
            WaitForStart();
        else if (!PlayerHealthModel.IsDead && IsCanShow)
            OpenOverlay();
    }

    public void Disable()
    {
        Slot.Hide();
        TutorialModel.OnStart -= OpenOverlay;
        PlayerDeathModel.OnRevival -= OnRevival;
        PlayerDeathModel.OnRevivalPrelim -= OnRevival;
    }

    private void OnRevival()
    {
        if (!TutorialModel.IsStart)
            WaitForStart();
        else if (IsCanShow)
            OpenOverlay();
    }

    private void WaitForStart()
    {
        TutorialModel.OnStart -= OpenOverlay;
        TutorialModel.OnStart += OpenOverlay;
    }

    private void OpenOverlay() => Slot.Show();
}
