/*
 * Builds views by handing a layout lambda to the Hud, Popup or View helper. Each lambda returns
 * the widgets and, on the way, stores in the view those that are changed later, such as a label
 * left empty here. ViewTemplates lists several of these methods by ID, while DisablableButton
 * takes arguments and is called directly.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The save notices, and the widgets that many screens share.</summary>
public static class FrameScreens
{
    public static AutoSaveInfoView AutoSaveInfo() =>
        Hud<AutoSaveInfoView>(
            HudRegion.AutoSave,
            view =>
                Card(Row(Icon(Pictograms.Save, 24, Gold), view.Description = Text().Font(22)).Gap(12)).At(Anchor.Left)
        );

    public static SaveInfoView SaveInfo() =>
        Hud<SaveInfoView>(
            HudRegion.SaveNotice,
            view => Plate(Smoke.WithAlpha(0.5f), view.Description = Text().Font(20)).Pad(12, 2).At(Anchor.Left)
        );

    public static NoSpaceForSavePopupView NoSpaceForSavePopup() =>
        Popup<NoSpaceForSavePopupView>(
            720,
            view =>
                Column(
                        Icon(Pictograms.Warning, 96, Gold),
                        view.MessageText = Text(),
                        Primary(view.Back, view.BackButtonText = Text())
                    )
                    .Gap(Loose)
        );

    public static BlackView Black() => View<BlackView>(view => view.Image = Wash(Color.Black));

    /// <summary>
    /// Starts fully transparent, so the wash hides nothing until the colour of the stored image is
    /// changed.
    /// </summary>
    public static DeathFaderView DeathFader() => View<DeathFaderView>(view => view.Image = Wash(Color.Clear));

    /// <summary>A button that looks dimmed and does nothing while it is switched off; place it with <see cref="Embed"/>.</summary>
    public static DisablableButtonView DisablableButton(Action click, string text = "", bool isPrimary = true) =>
        View<DisablableButtonView>(view =>
        {
            (view.ActiveButtonText, view.PassiveButtonText) = (Text(text), Text(text));
            // The two buttons hold separate labels, so a later change of text must be made to both
            // or it is lost on switching.
            var active = isPrimary ? Primary(click, view.ActiveButtonText) : Secondary(click, view.ActiveButtonText);
            // Hidden at first, so the button starts switched on; switching means showing one
            // stored object and hiding the other.
            var passive = Secondary(null, view.PassiveButtonText).Set(button => button.Interactable = false).Hidden();
            (view.ActiveObject, view.PassiveObject) = (active.Object, passive.Object);
            return Layers(active, passive).Tall(ControlHeight);
        });
}
