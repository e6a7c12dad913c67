/*
 * Builds a chicken as a state graph on an AnimalRig. It pecks or looks about, picks a spot, turns
 * and walks there. The player coming within sight, or a blow, leads to Startle, which picks a spot
 * away from the player, then to Flee and Pant, and so back to Idle. The graph has no attack and
 * sets no target, so it works from rig.Player throughout.
 */
namespace Bonetide.Content;

/// <summary>The chicken, which pecks about and bolts in short dashes.</summary>
public static class ChickenTemplate
{
    private const float FlinchSeconds = 0.3f;

    /// <summary>
    /// Trigger names must match those that the states below fire, such as Peck and Look. The peck,
    /// the flinch and the fall last as long as their states: 2, 0.3 and 0.6 seconds.
    /// </summary>
    private static readonly AnimationGraph Clips = new AnimationGraph(fade: 0.12f)
        .Blend("Move", "Speed", (0, AnimalClips.Breathe()), (0.25f, Strut(0.5f, 32)), (1, Flap(Strut(0.26f, 55))))
        .OnTrigger("Move", "Move")
        .Triggered("Look", AnimalClips.LookAround())
        .Triggered(
            "Peck",
            new AnimationClip(2)
                .Pitch("Body", (0, 0), (0.15f, 38), (0.85f, 38), (1, 0))
                .Pitch("Head", (0, 0), (0.2f, 70), (0.3f, 40), (0.4f, 72), (0.5f, 40), (0.6f, 72), (0.8f, 45), (1, 0))
        )
        .Triggered("ReceiveHit", Flap(AnimalClips.Flinch(FlinchSeconds)))
        .Triggered(
            "Death",
            AnimalClips.Fall(0.6f, 0.3f, 0.14f).Roll("WingR", (0, 0), (0.4f, 90), (1, 15)),
            final: true
        );

    public static SceneObject Build(Target player)
    {
        var body = new SphereCollider { Center = new(0, 0.34f, 0), Radius = 0.36f };
        var rig = new AnimalRig(
            AnimalID.Chicken,
            AnimalRow.Of(AnimalID.Chicken),
            player,
            AnimalShapes.Chicken.Build(55, 0.3f),
            Clips,
            body,
            barHeight: 0.85f
        );
        (rig.Agent.Radius, rig.Agent.AngularSpeed) = (0.25f, 720);
        var graph = rig.Graph;

        var idle = graph.State(
            "Idle",
            new RandomizeBehaviour(
                new SetTriggerToAnimator { TriggerName = "Peck", Duration = 2 },
                Cry("Look", AudioID.ChickenIdle, 3.2f)
            )
        );
        var pick = graph.State("Pick a spot", new Chicken.PointDetect { RangeDetect = 3 });
        var turn = graph.State("Turn", new Chicken.RotateToPoint { SpeedAngle = 300, EpsilonAngle = 10 });
        var walk = graph.State("Walk", new Chicken.WalkToPoint { ReachDistance = 0.4f });
        var startle = graph.State("Startle", new Chicken.PointDetectOffPlayer { Target = rig.Player, RangeDetect = 8 });
        var flee = graph.State("Flee", new Chicken.RunOffPlayer { ReachDistance = 0.6f, AudioID = AudioID.ChickenRun });
        var pant = graph.State("Pant", new SetTriggerToAnimator { TriggerName = "Look", Duration = 0.9f });
        var hit = graph.State("Hit", Cry("ReceiveHit", AudioID.Chicken, FlinchSeconds));
        var death = graph.State("Death", Cry("Death", AudioID.ChickenDeath, 0.6f));

        graph.After(idle).GoTo(pick);
        graph.After(pick).GoTo(turn);
        graph.After(turn).GoTo(walk);
        graph.After(walk, pant).GoTo(idle);
        rig.TimeOut(6, rig.ForceInto(idle), turn, walk);

        // The player is passed in because no target is set here to measure to. Pant is left out,
        // so the chicken rests 0.9 seconds before the player's nearness can startle it again,
        // which breaks its flight into dashes.
        graph.From(idle, turn, walk).When(rig.Within(rig.Row.Sight, rig.Player)).GoTo(startle);
        graph.After(hit).GoTo(startle);
        graph.After(startle).GoTo(flee);
        graph.After(flee).GoTo(pant);
        // A dash that has not arrived after 4 seconds ends in Pant like a finished one, so a
        // blocked path cannot keep the chicken running.
        rig.TimeOut(4, rig.ForceInto(pant), flee);

        return rig.Finish(
            idle,
            new ChickenDamageReciver
            {
                StateHit = hit,
                StateDeath = death,
                EffectsOnDeath = rig.Carcass(new(0.8f, 0.45f, 0.8f)),
            }
        );
    }

    private static Chicken.SetTriggerIdleDeathChicken Cry(string trigger, AudioID sound, float seconds) =>
        new()
        {
            TriggerName = trigger,
            AudioID = sound,
            Duration = seconds,
        };

    /// <summary>
    /// One loop is two steps: the right leg swings half a cycle behind the left, and the head bobs
    /// twice, once for each step.
    /// </summary>
    private static AnimationClip Strut(float seconds, float degrees) =>
        new AnimationClip(seconds, loop: true)
            .Swing("LegL", pitch: degrees)
            .Swing("LegR", pitch: degrees, phase: 0.5f)
            .Swing("Body", roll: 5)
            .Bob("Head", z: 0.025f, cycles: 2);

    /// <summary>
    /// Adds mirrored wing beats to the clip it is given. Both wings end at the 30 degrees they
    /// start from, so a looping clip repeats without a jump.
    /// </summary>
    private static AnimationClip Flap(AnimationClip clip) =>
        clip.Roll("WingR", (0, 30), (0.5f, 110), (1, 30)).Roll("WingL", (0, -30), (0.5f, -110), (1, -30));
}
