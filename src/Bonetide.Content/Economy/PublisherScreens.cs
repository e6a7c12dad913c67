/*
 * Builds the community button, the rating popup and the version notice, and connects their buttons
 * to the views' methods. Most labels are stored in the views without text, which has to be set
 * there.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The community button, the rating popup and the notice of a retired version.</summary>
public static class PublisherScreens
{
    public static DiscordButtonView DiscordButton() =>
        Hud<DiscordButtonView>(
                HudRegion.Link,
                view => HudButton(Pictograms.Chat).Set(button => button.Clicked += view.Click)
            )
            .Fading();

    /// <summary>
    /// The five stars are plain icons without handlers, so the player picks no score here; the one
    /// button calls ActionRateMe.
    /// </summary>
    public static RateMeView RatePopup() =>
        Popup<RateMeView>(
            720,
            view =>
                Column(
                    Header(Title("Bonetide"), view.Close),
                    Buttons([.. Enumerable.Range(0, 5).Select(_ => Icon(Pictograms.Star, null, Gold).Tall(88))]),
                    view.UpdateRateText = Text().Tall(120),
                    Buttons(view.UpdateButton = Primary(view.ActionRateMe, view.UpdateRateButtonText = Text()))
                )
        );

    /// <summary>
    /// The header gets no close action, unlike the rating popup's, so the update button is the only
    /// control wired here.
    /// </summary>
    public static VersionControlPopupView VersionControl() =>
        Popup<VersionControlPopupView>(
            720,
            view =>
                Column(
                    Header(view.NewVersionText = Title()),
                    view.MessageText = Text().Tall(160),
                    Buttons(Primary(view.PressUpdate, view.UpdateButtonText = Text()))
                )
        );
}
