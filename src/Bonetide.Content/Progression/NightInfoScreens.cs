/*
 * Builds the widgets shown around a night attack: the HUD with its counts and shelter health, a
 * ring with a countdown, and a warning banner. The HUD's animator runs the Moves graph, whose
 * clips find their target by the node name "Attack", so that name must stay the same in
 * AttackProcess, Moves and Still. HealthTrack fills in the view's health fields while the tree is
 * being built.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The night attack's HUD, its countdown icon and its banner.</summary>
public static class NightInfoScreens
{
    /// <summary>Units by which the HUD rises into the card slot while no card is up.</summary>
    private const float UpToTheSlot = 140;

    /// <summary>
    /// "First" is the raised place, 140 units up, and "Second" the normal one at 0. Their clips
    /// hold still, so the travel between them comes from the graph's fade of 0.35. Show goes on to
    /// "Second", so a HUD shown while a card is absent needs MoveFirst afterwards to rise.
    /// </summary>
    private static readonly AnimationGraph Moves = new AnimationGraph(fade: 0.35f)
        .State("Second", Still(0))
        .Triggered("Show", new AnimationClip(0.3f).Scale("Attack", (0, 0.85f), (1, 1)), then: "Second")
        .Triggered("Hide", Still(0))
        .Triggered("Stay", Still(0))
        .OnTrigger("MoveFirst", "First")
        .State("First", Still(UpToTheSlot))
        .OnTrigger("MoveSecond", "Second");

    /// <summary>
    /// The animator sits on the outer layer and moves the named panel inside it, so the layer
    /// itself stays in place.
    /// </summary>
    public static ObjectiveAttackProcessView AttackProcess() =>
        Hud<ObjectiveAttackProcessView>(
            HudRegion.AttackProgress,
            view =>
                Layers(
                        Panel(
                                Column(
                                        Row(
                                            Icon(Pictograms.Skull, 34, Bad),
                                            view.ZombiesAliveText = Number().Font(28).TextAt(Anchor.Left).Grow(),
                                            Icon(Pictograms.Moon, 34, Gold),
                                            view.TimeText = Number().Font(28).Wide(96)
                                        ),
                                        Row(
                                            Icon(Pictograms.House, 30),
                                            HealthTrack(view).Grow(),
                                            view.ShelterHPText = Caption().Font(22).Wide(150)
                                        )
                                    )
                                    .Gap(Tight)
                            )
                            .Pad(Space, Tight)
                            .Named("Attack")
                            .KeptClear()
                    )
                    .Carrying(view.Animator = new Animator(Moves))
        );

    /// <summary>
    /// TimeText is not the label but an object made around it, hence the Set call instead of a
    /// plain assignment.
    /// </summary>
    public static AttackDelayStatusView AttackDelay() =>
        View<AttackDelayStatusView>(view =>
            Row(
                    Medallion(Icon(Pictograms.Skull, color: Bad)).With(view.FillImage = ProgressRing(Bad)).Size(64),
                    Number().Font(28).Wide(86).Set(time => view.TimeText = new(time))
                )
                .Gap(Tight)
        );

    public static HouseAttackedInfoView HouseAttacked() =>
        Hud<HouseAttackedInfoView>(
            HudRegion.HouseAttacked,
            view =>
                Panel(Row(Icon(Pictograms.Warning, 36, Bad), view.Message = Text().Font(28).Grow()))
                    .Pad(Space, Tight)
                    .KeptClear()
        );

    private static Widget HealthTrack(ObjectiveAttackProcessView view)
    {
        // One fill serves the view, the slider and the bar. Separate instances would let the
        // slider move a fill that is not on screen.
        var fill = view.FillImage = Fill(HealthColor);
        // The slider's own color is clear, so just the bar inside it is seen.
        return view.Slider = new Slider { Color = Color.Clear, Fill = fill }.With(Bar(fill).Tall(22));
    }

    /// <summary>
    /// Both keys hold the same lift, which makes the clip a pose and not a movement.
    /// </summary>
    private static AnimationClip Still(float lift) => new AnimationClip(0.1f).Lift("Attack", (0, lift), (1, lift));
}
