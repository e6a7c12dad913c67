namespace Bonetide.Game;

/// <summary>Keeps the community button in front and answers a click with its sound; this edition opens no address.</summary>
public sealed class DiscordButtonViewController : ViewControllerBase<DiscordButtonView>
{
    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    protected override void Show()
    {
        View.OnClick += OnClick;
        View.Transform.SiblingIndex = int.MaxValue;
    }

    protected override void Hide() => View.OnClick -= OnClick;

    private void OnClick() => AudioSystem.PlayOnce(AudioID.Button);
}
