/*
 * Turns the input of the settings screen into events and gives SettingsViewController methods to
 * set what is displayed. Volume crosses this border as a level from 0 to 1, whatever the slider's
 * range, and languages as positions in the list. The view knows nothing of language ids, audio or
 * storage.
 */
namespace Bonetide.Game;

/// <summary>The settings screen, which is also the pause screen.</summary>
public sealed class SettingsView : ViewBase
{
    public event Action? OnSave;
    public event Action? OnClose;
    public event Action? OnReset;
    public event Action? OnSwitchGraphicLeft;
    public event Action? OnSwitchGraphicRight;
    public event Action<float>? OnChangeAudioLevel;
    public event Action<int>? OnSwitchLanguage;

    public Slider VolumeSlider { get; set; } = null!;
    public Dropdown LanguageDropdown { get; set; } = null!;
    public Label Title { get; set; } = null!;
    public Label VolumeText { get; set; } = null!;
    public Label GraphicsText { get; set; } = null!;
    public Label GraphicLevelText { get; set; } = null!;
    public Label LanguageText { get; set; } = null!;
    public Label EarlyAccessText { get; set; } = null!;
    public Label RestartButtonText { get; set; } = null!;
    public Label SaveButtonText { get; set; } = null!;
    public Label BackButtonText { get; set; } = null!;
    public Color ActiveColor { get; set; }
    public Color DisableColor { get; set; }
    /// <summary>
    /// Lets the controller fill the list once and keep it at later showings.
    /// </summary>
    public bool IsDropDownInitialized => LanguageDropdown.Options.Count > 0;

    public void Save() => OnSave?.Invoke();

    public void Close() => OnClose?.Invoke();

    public void Reset() => OnReset?.Invoke();

    public void SwitchGraphicLeft() => OnSwitchGraphicLeft?.Invoke();

    public void SwitchGraphicRight() => OnSwitchGraphicRight?.Invoke();

    /// <summary>
    /// Takes the raw slider value: on a slider from 0 to 10, a value of 4 is sent as 0.4.
    /// SetVolumeLevel is the inverse.
    /// </summary>
    public void ChangeAudioLevel(float value) =>
        OnChangeAudioLevel?.Invoke(Maths.InverseLerp(VolumeSlider.Min, VolumeSlider.Max, value));

    public void SwitchLanguage(int index) => OnSwitchLanguage?.Invoke(index);

    public void SetVolumeLevel(float level) =>
        VolumeSlider.Value = Maths.Lerp(VolumeSlider.Min, VolumeSlider.Max, level);

    /// <summary>
    /// Options come first, as the items that get a colour controller are those of the new list.
    /// </summary>
    public void SetLanguages(IReadOnlyList<string> names)
    {
        LanguageDropdown.Options = names;
        foreach (var item in LanguageDropdown.Items)
            item.Carrying(new LanguageDropdownController { ActiveColor = ActiveColor, DisableColor = DisableColor });
    }

    /// <summary>
    /// Needs SetLanguages to have run, since each item must carry its colour controller. Exactly
    /// the item at the index is lit; an index outside the list lights none.
    /// </summary>
    public void SelectLanguage(int index)
    {
        LanguageDropdown.Value = index;
        foreach (var (position, item) in LanguageDropdown.Items.Index())
            item.Object.Require<LanguageDropdownController>().IsOn = position == index;
    }
}
