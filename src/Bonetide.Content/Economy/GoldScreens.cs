/*
 * Builds the gold counter, the store and the loading circle, each as a view whose fields are
 * filled while its widgets are made. The store is put together from Offer cards; each card embeds
 * a button view from OfferButton, which holds an active and a passive face. The amount on a card
 * comes from Purchasers, the same source that sets what the pack's purchaser adds.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The gold counter, the store and the loading circle.</summary>
public static class GoldScreens
{
    /// <summary>
    /// An offer of n coins takes the first n places, so their order matters: two coins use (0, 26)
    /// and (-44, 34). Six places are the limit, and asking for more makes the slice throw.
    /// </summary>
    private static readonly Vector2[] CoinPile =
    [
        new(0, 26),
        new(-44, 34),
        new(44, 34),
        new(-22, -8),
        new(22, -8),
        new(0, -46),
    ];

    public static CoinsInfoView CoinsInfo() =>
        Hud<CoinsInfoView>(
            HudRegion.Coins,
            view =>
            {
                // The pulse climbs quickly and fades slowly: its peak at 0.25 of a 0.6 run comes
                // after 0.15.
                view.PulseAnimation = Curve.Eased((0, 0), (0.25f, 1), (1, 0));
                view.PulseAnimationDuration = 0.6f;
                // Starts at alpha 0, so the glow is in place but unseen until its tint is raised.
                // At 104 it reaches well beyond the 44 icon it surrounds.
                view.GlowImage = new Image(Skins.Glow).Tinted(Gold.WithAlpha(0)).Size(104).At(Anchor.Center).Floating();
                view.IconGlowGroup = Layers(view.GlowImage, Picture(Pictograms.Coin)).Size(44);
                return Row(
                        Counter(Picture(Pictograms.Blueprint, 42), view.BluePrintsValue = Number().Wide(56)),
                        Counter(
                            view.IconGlowGroup,
                            view.CoinsValue = Number().Wide(104),
                            PlusButton(view.ActionAddCoins)
                        )
                    )
                    .Gap(12)
                    .Justified(Align.End);
            }
        );

    /// <summary>The button beside a gold balance that earns more for a watched ad.</summary>
    public static Button PlusButton(Action click) =>
        Primary(click, Icon(Pictograms.Plus, 26)).Pad(0).Size(48).Named("Plus");

    public static PurchasesView Store() =>
        Popup<PurchasesView>(
            1440,
            view =>
            {
                // Built ahead of the column because the view needs the object of the whole card as
                // well as its button, while the other packs hand over only their buttons.
                var watch = Offer(
                    PurchaseID.GoldenPackWatch,
                    coins: 1,
                    view.PurchaseWatchButton = OfferButton(
                        view.ActionPurchase10,
                        (click, label) => WatchButton(click, label)
                    )
                );
                view.WatchPurchase = watch.Object;
                return Column(
                    Header(
                        Title().Localized(LocalizationKeyID.GameStore_Title),
                        view.ActionClose,
                        Price(view.CoinsValue = Number())
                    ),
                    Row(
                        watch,
                        Offer(
                            PurchaseID.GoldenPackTier01,
                            coins: 2,
                            view.GoldenPackTier01Button = PackButton(view.ActionPurchase50)
                        ),
                        Offer(
                            PurchaseID.GoldenPackTier02,
                            coins: 3,
                            view.GoldenPackTier02Button = PackButton(view.ActionPurchase150)
                        ),
                        Offer(
                            PurchaseID.GoldenPackTier03,
                            coins: 5,
                            view.GoldenPackTier03Button = PackButton(view.ActionPurchase345)
                        ),
                        Offer(
                            PurchaseID.GoldenPackTier04,
                            coins: 6,
                            view.GoldenPackTier04Button = PackButton(view.ActionPurchase750)
                        )
                    )
                );
            }
        );

    public static LoadingCircleView LoadingCircle() =>
        View<LoadingCircleView>(view =>
        {
            // Kept in a local because the view takes the underlying object and the modal takes the
            // widget.
            var close = CloseButton(view.Close).At(Anchor.Center, y: 140);
            view.CloseButton = close.Object;
            // One full turn per loop; -360 looks the same as 0, so the restart does not show.
            var spin = new AnimationClip(1, loop: true).Roll("", (0, 0), (1, -360));
            // Unscaled time keeps the spinner turning while the game's time is slowed or stopped.
            var spinner = Icon(Pictograms.Spinner, 120, Gold)
                .Carrying(new Animator(new AnimationGraph().State("Spin", spin)) { UnscaledTime = true });
            return Modal(spinner.At(Anchor.Center), close);
        });

    private static Widget Counter(params ReadOnlySpan<Widget> content) =>
        Card(Row(content).Gap(Tight)).Pad(12, 0).Tall(64);

    /// <summary>A pack's button says "more gold" in pictures, since no price can be shown without a real store.</summary>
    private static DisablableButtonView PackButton(Action click) =>
        OfferButton(
            click,
            (click, label) => Primary(click, Icon(Pictograms.Plus, 28), Picture(Pictograms.Coin, 40), label)
        );

    /// <summary>An offer's button in its own look while it can be bought, and greyed while it cannot.</summary>
    private static DisablableButtonView OfferButton(Action click, Func<Action?, Label, Button> face) =>
        View<DisablableButtonView>(view =>
        {
            (view.ActiveButtonText, view.PassiveButtonText) = (Text(), Text());
            // The face function runs twice, since each look needs its own button and label. A text
            // change must therefore reach both labels.
            var active = face(click, view.ActiveButtonText);
            // This face gets no click action and is not interactable, so it cannot start a
            // purchase even when shown.
            var passive = face(null, view.PassiveButtonText).Set(button => button.Interactable = false).Hidden();
            (view.ActiveObject, view.PassiveObject) = (active.Object, passive.Object);
            return Layers(active, passive).Tall(ControlHeight);
        });

    private static Widget Offer(PurchaseID pack, int coins, DisablableButtonView button)
    {
        // Later layers cover earlier ones, so the places are reversed to put the first coin in
        // front: three coins are laid down as (44, 34), (-44, 34), (0, 26).
        var pile = CoinPile[..coins]
            .Reverse()
            .Select(place => Picture(Pictograms.Coin, 84).At(Anchor.Center, place.X, place.Y));
        // RewardOf throws when the pack has no amount above 0, so a missing reward stops the store
        // from being built.
        return Well(Column(Layers([.. pile]).Tall(200), Title($"{Purchasers.RewardOf(pack)}"), Embed(button))).Grow();
    }
}
