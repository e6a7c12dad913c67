namespace Bonetide.Game;

/// <summary>The controller of a screen that stops time while it is up, and words itself again when the language changes.</summary>
public abstract class ModalViewController<V> : ViewControllerBase<V>
    where V : class, IView
{
    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    protected abstract void SetLocalization();

    protected override void Show()
    {
        GameTimeModel.ScaleSaveAndStop();
        LocalizationModel.OnChangeLanguage += SetLocalization;
        SetLocalization();
    }

    protected override void Hide()
    {
        LocalizationModel.OnChangeLanguage -= SetLocalization;
        GameTimeModel.ScaleRestore(0);
    }

    protected string Text(LocalizationKeyID key) => LocalizationModel.GetString(key);

    protected void PlayButtonSound() => AudioSystem.PlayOnce(AudioID.Button);

    /// <summary>What the back button does.</summary>
    protected void Close()
    {
        PlayButtonSound();
        ViewsSystem.Hide(View);
    }
}
