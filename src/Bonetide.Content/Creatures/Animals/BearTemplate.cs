/*
 * Builds a bear as a state graph on an AnimalRig. Left alone, it goes from Idle through Pick a
 * spot, Turn and Walk and back to Idle. When it notices the player, it takes the player as its
 * target, roars on its hind legs, and from then on keeps returning to Face, which leads to a blow
 * or a chase. The flag isReared records whether it stands on two legs: transitions set and clear
 * it, and the collider and the damage receiver are given it to read.
 */
namespace Bonetide.Content;

/// <summary>The bear, which rears up and roars before it comes, giving the player a moment to run.</summary>
public static class BearTemplate
{
    public static SceneObject Build(Target player)
    {
        var body = new SphereCollider { Center = new(0, 0.85f, 0.3f), Radius = 0.95f };
        var rig = new AnimalRig(
            AnimalID.Bear,
            AnimalRow.Of(AnimalID.Bear),
            player,
            AnimalShapes.Bear.Build(120, 1.15f),
            BearClips.Graph,
            body,
            barHeight: 1.75f
        );
        (rig.Agent.Radius, rig.Agent.AngularSpeed) = (0.9f, 220);
        var graph = rig.Graph;

        var show = graph.State("Show", new Bear.Show { Duration = 0.5f });
        var idle = graph.State("Idle", new RandomizeBehaviour(Silent("Forage", 6), Silent("Look", 4)));
        var pick = graph.State(
            "Pick a spot",
            new RandomizeBehaviour(
                new Bear.PointDetect { RangeDetect = 5 },
                new Bear.PointDetectSoundBear { RangeDetect = 7, AudioID = AudioID.BearIdle }
            )
        );
        var turn = graph.State("Turn", new Bear.RotateToPoint { SpeedAngle = 70, EpsilonAngle = 20 });
        var walk = graph.State("Walk", new Bear.WalkToPoint { ReachDistance = 0.9f });
        var notice = graph.State("Notice", new Bear.RotateToTarget { SpeedAngle = 200, EpsilonAngle = 12 });
        var roar = graph.State("Roar", Voiced("Roar", AudioID.BearRoarScream, BearClips.RoarSeconds));
        var face = graph.State("Face", new Bear.RotateToTarget { SpeedAngle = 200, EpsilonAngle = 15 });
        var chase = graph.State("Chase", new Bear.RunToTarget { ReachDistance = rig.Row.Reach });
        var swipe = graph.State("Swipe", Silent("Attack", 1.4f));
        // Locked, so that blows taken meanwhile do not cut the maul short, as they can a swipe.
        var maul = graph.State("Maul", Voiced("Maul", AudioID.BearRoar, 1.8f), isLocked: true);
        var hit = graph.State("Hit", Voiced("ReceiveHit", AudioID.BearRoar, BearClips.FlinchSeconds));
        var hitReared = graph.State(
            "Hit reared",
            Voiced("ReceiveHitReared", AudioID.BearRoar, BearClips.FlinchSeconds)
        );
        var death = graph.State("Death", new Bear.Death { AudioID = AudioID.BearDeath, Duration = 1.4f });

        var isReared = graph.Add(new BoolParametr());
        var (rearUp, drop) = (new SetBoolEffect(isReared, true), new SetBoolEffect(isReared, false));
        // The four-legged size and offset are read from the collider itself, 0.95 and 0.3, so a
        // change to body above carries over to the shape the bear returns to.
        rig.WhileAlive(
            new ChangeCollider(graph.Add(new IsTrueBoolParametrCondition(isReared)), body)
            {
                Size4Legs = body.Radius,
                ZPos4Legs = body.Center.Z,
                Size2Legs = 1.3f,
                ZPos2Legs = -0.3f,
                ChangeSpeed = 1.5f,
            }
        );

        graph.After(show, walk).GoTo(idle);
        graph.After(idle).GoTo(pick);
        graph.After(pick).Do(drop).GoTo(turn);
        graph.After(turn).GoTo(walk);
        // Turn and Walk share one clock: 4 seconds of turning leave 10 for walking. Without it, a
        // bear that cannot reach its spot would stay in Walk.
        rig.TimeOut(14, rig.ForceInto(idle), turn, walk);

        var isCalm = rig.Arm(AudioID.BearAttack, giveUpTo: pick, notice, face, chase);
        // The chase stops at Reach and this allows 0.2 more, so a bear that has just arrived still
        // counts as in reach. With a Reach of 2 it stops at 2 metres and may strike up to 2.2.
        var isInReach = rig.Within(rig.Row.Reach + 0.2f);
        // The target has to be set on the way, since the next rule sends a bear without one from
        // Notice back to Idle.
        graph
            .From(idle, turn, walk)
            .When(isCalm, rig.NoticesPlayer)
            .Do(new SetTargetEffect(rig.Target, rig.Player))
            .GoTo(notice);
        graph.From(notice, face, chase).When(!new HasTargetCondition(rig.Target)).GoTo(idle);
        graph.After(notice).Do(rearUp).GoTo(roar);
        graph.After(face).When(isInReach).Priority(1).GoTo(swipe);
        graph.After(face).When(isInReach).Priority(1).Do(rearUp).GoTo(maul);
        graph.After(face).GoTo(chase);
        // Face is entered on four legs from all of these, which is why the way to Maul has to
        // raise the flag again.
        graph.After(roar, chase, swipe, maul, hit, hitReared).Do(drop).GoTo(face);

        var (canReel, steady) = rig.CoolDown(6);
        return rig.Finish(
            show,
            new BearDamageReciver
            {
                Is2LegsParametr = isReared,
                StateHit = hit,
                StateHit2Legs = hitReared,
                StateDeath = death,
                StateDeath2Legs = death,
                CanGotHit = canReel,
                EffectCantGotHit = steady,
                EffectsOnDeath = rig.Carcass(new(1.8f, 1, 2.4f)),
            }
        );
    }

    private static SetTriggerToAnimator Silent(string trigger, float seconds) =>
        new() { TriggerName = trigger, Duration = seconds };

    private static SetTriggerToAnimatorBear Voiced(string trigger, AudioID sound, float seconds) =>
        new()
        {
            TriggerName = trigger,
            AudioID = sound,
            Duration = seconds,
        };
}
