/*
 * Builds the settings button, the settings popup and the popup that asks before a reset. Each
 * control reports to a method of its view, and the labels are stored there without text, so the
 * views have to supply the wording. Reset and ActionApply are separate calls on separate views;
 * nothing here links the two popups.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The settings, their button and the question before a reset.</summary>
public static class SettingsScreens
{
    /// <summary>
    /// Wired to the press through OnDown, where the community button waits for Clicked.
    /// </summary>
    public static SettingsButtonView Button() =>
        Hud<SettingsButtonView>(HudRegion.Settings, view => HudButton(Pictograms.Gear, "Esc").OnDown(view.Down));

    public static SettingsView Settings() =>
        Popup<SettingsView>(
            920,
            view =>
            {
                (view.ActiveColor, view.DisableColor) = (Gold, Parchment);
                // Setting takes a single control, so the two graphics arrows and the level between
                // them are wrapped in a row of their own. The level text grows to fill the space
                // that the arrows leave.
                return Column(
                    Header(view.Title = Title()),
                    Setting(
                        Pictograms.Speaker,
                        view.VolumeText = Text(),
                        view.VolumeSlider = Slider(view.ChangeAudioLevel)
                    ),
                    Setting(
                        Pictograms.Screen,
                        view.GraphicsText = Text(),
                        Row(
                            IconButton(view.SwitchGraphicLeft, Pictograms.ArrowLeft, 64).Named("Lower"),
                            view.GraphicLevelText = Heading().Grow(),
                            IconButton(view.SwitchGraphicRight, Pictograms.ArrowRight, 64).Named("Higher")
                        )
                    ),
                    Setting(
                        Pictograms.Globe,
                        view.LanguageText = Text(),
                        view.LanguageDropdown = Dropdown(view.SwitchLanguage)
                    ),
                    view.EarlyAccessText = Caption().Tall(48),
                    Buttons(
                        Danger(view.Reset, view.RestartButtonText = Text()),
                        Secondary(view.Save, view.SaveButtonText = Text()),
                        Primary(view.Close, view.BackButtonText = Text())
                    )
                );
            }
        );

    /// <summary>
    /// The confirming button has the danger look and the way back the primary one, so the harmless
    /// choice stands out.
    /// </summary>
    public static RestartGamePopupView RestartGamePopup() =>
        Popup<RestartGamePopupView>(
            720,
            view =>
                Column(
                    Header(view.TitleText = Title()),
                    view.DescriptionText = Text().Tall(160),
                    Buttons(
                        Danger(view.ActionApply, view.OkButtonText = Text()),
                        Primary(view.ActionClose, view.BackButtonText = Text())
                    )
                )
        );

    /// <summary>
    /// The name takes the spare width and the control is fixed at 460, so the controls of all rows
    /// line up however long a translated name is.
    /// </summary>
    private static Widget Setting(Sprite icon, Label name, Widget control) =>
        ListRow(Icon(icon, 44, Gold), name.TextAt(Anchor.Left).Grow(), control.Wide(460)).Tall(96);
}
