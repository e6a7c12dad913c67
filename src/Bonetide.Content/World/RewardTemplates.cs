/*
 * Makes the templates for the two rewards, coins and blueprints, with their meshes and the curves
 * of their flight. Coins and Blueprints give their models a delegate that calls Reward, which
 * builds a fresh object on each call, while the coin and scroll shapes are built on first use and
 * then shared. Models and animator are tuned from sections of the same file.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The gold coin and the blueprint scroll that float where something died.</summary>
public static class RewardTemplates
{
    private const string Tuning = "rewards.yaml";

    /// <summary>
    /// Up to 1.1 at 0.4 of the time, down at 0.8, then a small bounce of 0.15 before it rests at 1.
    /// </summary>
    private static readonly Curve Arc = Curve.Smooth((0, 0), (0.4f, 1.1f), (0.8f, 0), (0.9f, 0.15f), (1, 0));
    /// <summary>
    /// A slow start and a rush at the end: 15% of the way after 0.6 of the time, about 58% after
    /// 0.8.
    /// </summary>
    private static readonly Curve Homing = Curve.Linear((0, 0), (0.6f, 0.15f), (1, 1));

    /// <summary>A doubloon standing on its rim, with a star struck on both faces.</summary>
    public static Shape CoinShape =>
        field ??= (
            Lathe(
                    12,
                    (0.125f, 0.012f, Gold.Shade(0.88f)),
                    (0.135f, 0.024f, Gold.Shade(0.8f)),
                    (0.16f, 0.024f, FlameCore),
                    (0.17f, 0, Gold)
                )
                .MirrorY()
            + Cylinder(Gold, 0.13f, 0.026f, 12).Up(-0.013f)
            + Profile(FlameCore, 0.05f, 0.008f, (0, 0), (0.03f, 0.03f), (0.115f, 0), (0.03f, -0.03f)).Roll(90).Radial(4)
        )
            .Pitch(90)
            .Vary(0.04f);

    /// <summary>A half-unrolled drawing, tilted to catch the eye.</summary>
    public static Shape ScrollShape =>
        field ??= (
            Box(Blue, 0.34f, 0.3f, 0.012f)
            + (
                Lathe(8, (0.04f, -0.17f, White), (0.04f, 0.17f, Blue.Shade(1.25f)), (0, 0.17f, White))
                + Cylinder(WoodLight, 0.014f, 0.42f, 6).Up(-0.21f)
            )
                .At(0.19f, 0, 0)
                .MirrorX()
            + (
                Line(-0.09f, -0.09f, -0.09f, 0.02f) + Line(-0.11f, 0.005f, 0, 0.1f) + Line(-0.09f, -0.09f, 0, -0.09f)
            ).MirrorX()
        ).Roll(14);

    public static CoinObjectsModel Coins() =>
        new CoinObjectsModel { Template = () => Reward(new CoinObject(), CoinShape, AudioID.PickUpCoin) }.Tune(
            Tuning,
            "coins"
        );

    public static BlueprintObjectsModel Blueprints() =>
        new BlueprintObjectsModel
        {
            Template = () => Reward(new BlueprintObject(), ScrollShape, AudioID.Blueprint),
        }.Tune(Tuning, "blueprints");

    private static Shape Line(float x0, float y0, float x1, float y1) =>
        Rod(White, new(x0, y0, 0), new(x1, y1, 0), 0.012f, 4);

    private static SceneObject Reward(RewardObject reward, Shape shape, AudioID sound)
    {
        var body = new SceneObject("Body").With(new MeshRenderer(shape));
        reward.SampleLayerMask = Masks.Ground;
        // The animator is handed the body's transform and not the root's, so the mesh has to stay
        // on a child of its own.
        reward.Animator = new CoinBodyAnimator(body.Transform)
        {
            SpawnAnimationY = Arc,
            CollectAnimationLerp = Homing,
        }.Tune(Tuning, "flight");
        // The root is made inactive before the reward is attached, so the reward joins an object
        // that is already switched off.
        return new SceneObject(reward.GetType().Name)
            .Inactive()
            .With(body)
            .With(reward, new AudioIdentifier { AudioID = [sound] });
    }
}
