/*
 * Lays out the card and keeps hold of the ring and the label that change as time runs down.
 * AdCardHost owns the clock: it calls ShowTimeLeft when the card opens and after each frame that
 * leaves it open. A click on Cancel just sets IsCancelled, which the host reads after stepping the
 * UI and may set back to false.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The plain card that stands in for a rewarded ad: a countdown and a way out.</summary>
public sealed class AdCard : Component
{
    /// <summary>
    /// No count shown is negative, so the first call writes the label.
    /// </summary>
    private int _secondsShown = -1;

    public Button CancelButton { get; private set; } = null!;
    public bool IsCancelled { get; set; }

    /// <summary>
    /// Filled in by Build; a card made in another way would fail in ShowTimeLeft.
    /// </summary>
    private Image Ring { get; set; } = null!;
    private Label Count { get; set; } = null!;

    /// <summary>A card on a canvas of its own, above everything that the game shows.</summary>
    public static AdCard Build() =>
        View<AdCard>(card =>
            new Canvas { Order = int.MaxValue }.With(
                Modal(
                    Panel(
                            Column(
                                    Text().Localized(LocalizationKeyID.AdCard_Text),
                                    Layers(
                                            ProgressRing(Ink.WithAlpha(0.7f)),
                                            card.Ring = ProgressRing(Gold),
                                            card.Count = Title().Font(84)
                                        )
                                        .Size(200),
                                    card.CancelButton = Secondary(
                                        () => card.IsCancelled = true,
                                        Text().Localized(LocalizationKeyID.CraftMenu_CancelBtn)
                                    )
                                )
                                .Gap(Loose)
                        )
                        .Wide(560)
                        .At(Anchor.Center)
                )
            )
        );

    public void ShowTimeLeft(float seconds, float total)
    {
        Ring.FillAmount = seconds / total;
        // Rounds up, so 4.2 seconds show as 5 and the label does not reach 0 while time is left.
        var whole = (int)MathF.Ceiling(seconds);
        if (whole != _secondsShown)
            Count.Text = (_secondsShown = whole).ToString();
    }
}
