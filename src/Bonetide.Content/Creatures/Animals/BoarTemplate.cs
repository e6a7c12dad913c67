/*
 * Builds a boar as a state graph on an AnimalRig. It idles, picks a spot and walks there until it
 * notices the player, then turns, charges and gores, going back to Face between moves. When it
 * gives up it enters Retreat, which picks a spot away from the player and then reuses Walk. Clips
 * is one animation graph shared by every boar built here, while the rig and its states are made
 * anew for each.
 */
namespace Bonetide.Content;

/// <summary>The boar, which roots about until the player comes too close, and then charges.</summary>
public static class BoarTemplate
{
    /// <summary>
    /// Times both the flinch clip and the hit states, so that they end together.
    /// </summary>
    private const float FlinchSeconds = 0.45f;

    /// <summary>
    /// Key times are fractions of the clip, so in the 1.1 second attack the damage event at 0.48
    /// comes after about 0.53 seconds, just as the body is farthest forward. Move blends by Speed:
    /// 0.6 lies halfway between the walk at 0.2 and the gallop at 1.
    /// </summary>
    private static readonly AnimationGraph Clips = new AnimationGraph(fade: 0.15f)
        .Blend(
            "Move",
            "Speed",
            (0, AnimalClips.Breathe()),
            (0.2f, AnimalClips.Walk(0.75f).Swing("Tail", roll: 20)),
            (1, AnimalClips.Gallop(0.4f).Hold("Tail", pitch: 80))
        )
        .OnTrigger("Move", "Move")
        .Triggered("IdleBreathe", AnimalClips.Forage().Swing("Tail", roll: 25, cycles: 6))
        .Triggered("IdleLookAround", AnimalClips.LookAround())
        .Triggered(
            "Attack",
            new AnimationClip(1.1f)
                .Move(AnimalBody.Whole, (0, 0, 0, 0), (0.33f, 0, 0, -0.22f), (0.48f, 0, 0.04f, 0.35f), (1, 0, 0, 0))
                .Pitch("Body", (0, 0), (0.33f, 5), (0.52f, -17), (0.85f, 0))
                .Turn("Head", (0, 0, 0, 0), (0.36f, 28, 0, 0), (0.52f, -38, 10, 18), (1, 0, 0, 0))
                .Pitch("ForeL", (0, 0), (0.33f, -18), (0.52f, -40), (0.85f, 0))
                .Pitch("ForeR", (0, 0), (0.33f, -18), (0.52f, -25), (0.85f, 0))
                .Pitch("HindL", (0, 0), (0.33f, -18), (0.52f, 38), (1, 0))
                .Pitch("HindR", (0, 0), (0.33f, -18), (0.52f, 38), (1, 0))
                .Event<Hit>(0.48f, hit => hit.OnAnimationDamage())
        )
        .Triggered("ReceiveHit", AnimalClips.Flinch(FlinchSeconds))
        .Triggered("Death", AnimalClips.Fall(0.9f, 0.58f, 0.28f).WithLimpLegs(), final: true);

    public static SceneObject Build(Target player)
    {
        var body = new CapsuleCollider
        {
            Axis = Vector3.Forward,
            Center = new(0, 0.6f, 0.12f),
            Radius = 0.42f,
            Height = 1.65f,
        };
        var rig = new AnimalRig(
            AnimalID.Boar,
            AnimalRow.Of(AnimalID.Boar),
            player,
            AnimalShapes.Boar.Build(90, 0.75f),
            Clips,
            body,
            barHeight: 1.25f
        );
        rig.Agent.Radius = 0.6f;
        var graph = rig.Graph;

        var show = graph.State("Show", new Boar.Show { Duration = 0.5f });
        var idle = graph.State(
            "Idle",
            new RandomizeBehaviour(new Boar.IdleBreathe { Duration = 4 }, new Boar.IdleLookAround { Duration = 3.2f })
        );
        var pick = graph.State("Pick a spot", new Boar.PointDetect { RangeDetect = 6, AudioID = AudioID.BoarIdle });
        var walk = graph.State("Walk", new Boar.WalkToPoint { ReachDistance = 0.6f });
        var face = graph.State("Face", new Boar.RotateToTarget { SpeedAngle = 260, EpsilonAngle = 12 });
        var charge = graph.State("Charge", new Boar.RunToTarget { StopDistance = rig.Row.Reach });
        // Both durations are longer than the 1.1 second Attack clip, which leaves room for its
        // damage event before the state ends.
        var gore = graph.State(
            "Gore",
            new RandomizeBehaviour(
                new Boar.Attack { Duration = 1.3f },
                new Boar.AttackSound { Duration = 1.6f, AudioID = AudioID.Boar }
            )
        );
        // Given the player and not the current target, so it does not depend on a target still
        // being set.
        var retreat = graph.State(
            "Retreat",
            new Boar.PointDetectAwayFromTarget { Target = rig.Player, RangeDetect = 9 }
        );
        var hit = graph.State(
            "Hit",
            new RandomizeBehaviour(Squeal(AudioID.BoarInjured01), Squeal(AudioID.BoarInjured02))
        );
        var death = graph.State(
            "Death",
            new SetTriggerToAnimatorBear
            {
                TriggerName = "Death",
                AudioID = AudioID.BoarDeath,
                Duration = 0.9f,
            }
        );

        graph.After(show, walk).GoTo(idle);
        graph.After(idle).GoTo(pick);
        graph.After(pick, retreat).GoTo(walk);
        rig.TimeOut(12, rig.ForceInto(idle), walk);

        var isCalm = rig.Arm(AudioID.BoarAttack, giveUpTo: retreat, face, charge);
        graph
            .From(idle, walk)
            .When(isCalm, rig.NoticesPlayer)
            .Do(new SetTargetEffect(rig.Target, rig.Player))
            .GoTo(face);
        graph.From(face, charge).When(!new HasTargetCondition(rig.Target)).GoTo(idle);
        // The charge stops at Reach and this test allows 0.4 more, so a boar that has arrived
        // gores instead of charging again. Priority 1 puts the rule ahead of the unconditional one
        // below.
        graph.After(face).When(rig.Within(rig.Row.Reach + 0.4f)).Priority(1).GoTo(gore);
        graph.After(face).GoTo(charge);
        // Hit leads to Face too; if there is no target by then, the HasTargetCondition rule sends
        // the boar on to Idle.
        graph.After(charge, gore, hit).GoTo(face);

        // canReel holds until steady is applied and then fails for 2.5 seconds. The receiver gets
        // both, one as its test for a flinch and one as the effect that starts the wait.
        var (canReel, steady) = rig.CoolDown(2.5f);
        return rig.Finish(
            show,
            new BoarDamageReciver
            {
                StateHit = hit,
                StateDeath = death,
                CanGotHit = canReel,
                EffectCantGotHit = steady,
                EffectsOnDeath = rig.Carcass(new(1.3f, 0.7f, 1.8f)),
            }
        );
    }

    private static Boar.OnHit Squeal(AudioID sound) => new() { Duration = FlinchSeconds, AudioID = sound };
}
