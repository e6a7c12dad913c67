/*
 * Lays out the four bars and hands each view the widgets it will change later. Health, food and
 * water share Vital, which adds a reserve track, a change marker, a number and two offer buttons;
 * stamina is a plain track. The views' fields are assigned inside the layout expressions, so
 * dropping a widget also leaves its field unset.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The HUD's bars of health, food, water and stamina.</summary>
public static class VitalBars
{
    private const float BaseLength = 280;
    private const float ReserveLength = 140;
    /// <summary>
    /// Added on both sides of a fill, so the base track is 280 + 2 * 3 = 286 wide and 24 + 2 * 3 =
    /// 30 high.
    /// </summary>
    private const float TrackEdge = 3;
    private const float FillHeight = 24;
    private const float SignSide = 48;

    public static HealthBarView Health() => Vital<HealthBarView>(HudRegion.Health, Pictograms.Heart, HealthColor);

    public static FoodBarView Food() => Vital<FoodBarView>(HudRegion.Food, Pictograms.Food, FoodColor);

    public static WaterBarView Water() => Vital<WaterBarView>(HudRegion.Water, Pictograms.Water, WaterColor);

    /// <summary>
    /// The smaller sign is centred in a space as wide as the other bars' signs, so that the stamina
    /// track begins at the same distance from the left. Tall(18) replaces the height of 30 that
    /// Track sets.
    /// </summary>
    public static StaminaBarView Stamina() =>
        Hud<StaminaBarView>(
            HudRegion.Stamina,
            view =>
                Row(
                        Layers(Sign(Pictograms.Stamina, StaminaColor).Size(38).At(Anchor.Center)).Wide(SignSide),
                        Track(BaseLength, view.AmountImage = Fill(StaminaColor)).Tall(18)
                    )
                    .Gap(Tight)
        );

    private static T Vital<T>(HudRegion region, Sprite icon, Color color)
        where T : VitalBarView, new() =>
        Hud<T>(
            region,
            view =>
            {
                // The view gets the lengths without the edges, the same numbers the tracks are
                // built from, so its measures match the fills.
                view.BaseLength = BaseLength;
                view.ReserveLength = ReserveLength;
                view.ColorDeltaAdd = Color.Lerp(color, Color.White, 0.6f);
                view.ColorDeltaRemove = Parchment.WithAlpha(0.85f);
                view.DeltaSpeedMul = 3;
                return Row(
                        Sign(icon, color).Size(SignSide),
                        Gauge(view, color),
                        // Gold needs no ad, so its button goes straight to the call-back.
                        view.BuyAddonButtonObject = Offer(
                            GoldButton(
                                view.Call_back,
                                view.CoinsCountText = Number().Font(24),
                                Icon(Pictograms.Plus, 18)
                            )
                        ),
                        view.WatchVideoButtonObject = Offer(WatchButton(view.AddAddon, Icon(Pictograms.Plus, 18)))
                    )
                    .Gap(Tight);
            }
        );

    /// <summary>
    /// The negative gap lets the two tracks overlap by one edge, which leaves a single line between
    /// them: 286 + 146 - 3 = 429 wide with the reserve shown. The change marker starts with no
    /// width, and its inset of one edge lines it up with the start of the fill. Marker and number
    /// float above the row.
    /// </summary>
    private static Widget Gauge(VitalBarView view, Color color) =>
        Layers(
            Row(
                    Track(BaseLength, view.ValueImage = Fill(color)),
                    view.ValueAddonObject = Track(
                            ReserveLength,
                            view.AddonImage = Fill(Color.Lerp(color, Parchment, 0.45f))
                        )
                        .Hidden()
                )
                .Gap(-TrackEdge),
            view.DeltaImage = Wash(Color.Clear)
                .Size(0, FillHeight)
                .Inset(new Edges(TrackEdge, 0, 0, 0))
                .At(Anchor.Left)
                .Floating(),
            view.ValueText = Number()
                .Font(22)
                .TextAt(Anchor.Left)
                .Size(80, FillHeight + 8)
                .At(Anchor.Left, x: 12)
                .Floating()
        );

    private static Image Sign(Sprite icon, Color color) => Medallion(Icon(icon, color: color));

    private static Image Track(float length, Image fill) =>
        Bar(fill).Size(length + 2 * TrackEdge, FillHeight + 2 * TrackEdge);

    /// <summary>
    /// Both offers start hidden, and the view holds them as objects so that it can show them.
    /// </summary>
    private static Button Offer(Button button) => button.Pad(12, 0).Tall(SignSide).Hidden();
}
