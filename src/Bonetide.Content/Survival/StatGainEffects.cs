using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The icons and amounts that rise from an item being eaten, drunk or applied.</summary>
public static class StatGainEffects
{
    private const string Body = "Body";

    private static readonly AnimationGraph Rises = new AnimationGraph()
        .State("Straight", Rise(1.5f, sway: 0))
        .State("Left", Rise(1.6f, sway: -10))
        .State("Right", Rise(1.7f, sway: 10));

    public static AddStatsEffectView Fan() =>
        View<AddStatsEffectView>(view =>
        {
            view.StatDatas =
            [
                new(Pictograms.Heart, HealthColor),
                new(Pictograms.Food, FoodColor),
                new(Pictograms.Water, WaterColor),
            ];
            // The first icon is the rightmost, and a negative roll leans it outwards.
            view.AngleBetween = -12;
            view.OffsetXBetween = 68;
            view.OffsetXRandom = 4;
            return view.Container = Layers().Size(CellSide).At(Anchor.TopLeft).Floating();
        });

    public static AddStatEffectView Gain() =>
        View<AddStatEffectView>(view =>
        {
            view.Clips = ["Straight", "Left", "Right"];
            view.Body = Plate(Smoke, Column(view.Icon = Icon(null, 34), view.Text = Number().Font(24)).Gap(0))
                .Pad(4, 6)
                .Named(Body);
            // Half its height at its largest, tilted as the fan tilts it.
            (view.MostRise, view.Reach) = (FullRise, 54);
            return view.Root = Layers(view.Body)
                .Size(68, 80)
                .At(Anchor.Center)
                .Carrying(view.Animator = new Animator(Rises) { UnscaledTime = true });
        });

    private const float FullRise = 170;

    // The height is a share of the icon's rise, which is shorter where a screen's title lies close above the cell.
    private static AnimationClip Rise(float seconds, float sway) =>
        new AnimationClip(seconds)
            .Float<Widget>(
                Body,
                (body, x) => body.Transform.LocalPosition = body.Transform.LocalPosition with { X = x },
                (0, 0),
                (0.25f, sway),
                (1, 0)
            )
            .Float<AddStatEffectView>(
                Body,
                (view, share) => view.SetLift(share),
                (0, 20 / FullRise),
                (0.25f, 110 / FullRise),
                (1, 1)
            )
            .Scale(Body, (0, 0.4f), (0.12f, 1.15f), (0.22f, 1))
            .Float<Widget>(Body, (body, alpha) => body.Alpha = alpha, (0, 0), (0.08f, 1), (0.7f, 1), (1, 0))
            .Event<AddStatEffectView>(1, view => view.EndPlay());
}
