namespace Bonetide.Game;

/// <summary>Keeps a label on the text of one key, in whichever language is chosen.</summary>
public sealed class LocalizedLabel(Label label, LocalizationKeyID key) : Component
{
    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    // Listens for life, not while enabled: some views are hidden and shown again every frame.
    protected override void Awake()
    {
        LocalizationModel.OnChangeLanguage += ShowText;
        ShowText();
    }

    protected override void OnDestroy() => LocalizationModel.OnChangeLanguage -= ShowText;

    private void ShowText() => label.Text = LocalizationModel.GetString(key);
}
