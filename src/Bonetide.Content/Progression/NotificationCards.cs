using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The notification slot and its cards, which are opaque and of one size so that one can cover another.</summary>
public static class NotificationCards
{
    private const float SignSide = 80;

    /// <summary>Units by which a card is raised to be off the screen.</summary>
    private const float Above = 160;

    public static NotificationContainerView Slot() =>
        Hud<NotificationContainerView>(
            HudRegion.Notifications,
            view => Theme.Layers().Set(slot => view.Container = slot.Transform)
        );

    public static ObjectiveInfoView Info() =>
        Notice<ObjectiveInfoView>(view => [view.Background = Sign(view.Icon = Icon(null, 50, Bad)), Description(view)]);

    public static ObjectiveTimeDelayView Countdown() =>
        Notice<ObjectiveTimeDelayView>(view =>
            [
                Sign(view.Icon = Icon(Pictograms.Moon, 50, Gold)),
                Description(view),
                Number().Font(42).Tinted(Gold).Wide(130).Set(time => view.TimeText = new(time)),
            ]
        );

    public static AttackSessionCompleteView AttackOver() =>
        Notice<AttackSessionCompleteView>(view => [Sign(Icon(Pictograms.Shield, 50, Good)), Description(view)]);

    public static TutorialCompleteView TutorialOver() =>
        Notice<TutorialCompleteView>(view => [Sign(Icon(Pictograms.Star, 50, Gold)), Description(view)]);

    /// <summary>A card with its content in a row. More states can be added to its motions; they move the node "Card".</summary>
    public static T Notice<T>(Func<T, Widget[]> content, Func<AnimationGraph, AnimationGraph>? moreMotions = null)
        where T : NotificationCardView, new() =>
        View<T>(view =>
            Theme
                .Layers(Panel(Row(content(view))).Pad(Loose, 12).Named("Card").KeptClear())
                .Carrying(
                    view.Animator = new Animator(moreMotions?.Invoke(Motions()) ?? Motions()) { UnscaledTime = true }
                )
        );

    public static Image Sign(Image icon) => Medallion(icon).Size(SignSide).Aligned(y: Align.Center);

    public static Label Description(NotificationCardView view) =>
        view.Description = Text().Font(30).TextAt(Anchor.Left).Grow();

    // A card waits a moment above the screen before it drops, so that the night's HUD, which moves down out of the slot
    // at the same time, is clear of it before the card's bounce.
    private static AnimationGraph Motions() =>
        new AnimationGraph()
            .State("Resting")
            .Triggered("ShowTop", new AnimationClip(0.45f).Lift("Card", (0, Above), (0.3f, Above), (0.8f, -8), (1, 0)))
            .Triggered("HideTop", new AnimationClip(0.35f).Lift("Card", (0, 0), (1, Above)))
            .Triggered("Show", new AnimationClip(0.35f).Scale("Card", (0, 0.92f), (1, 1)));
}
