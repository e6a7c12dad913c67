namespace Bonetide.Game;

/// <summary>Keeps the overlay on top and closes it at a tap.</summary>
public sealed class TutorialDarkViewController : ViewControllerBase<TutorialDarkView>
{
    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    protected override void Show()
    {
        View.Transform.SiblingIndex = int.MaxValue;
        View.OnClick += Close;
    }

    protected override void Hide() => View.OnClick -= Close;

    private void Close() => ViewsSystem.Hide(View);
}
