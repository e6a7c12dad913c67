/*
 * Assembles a zombie's scene object: its body and rig, a graph of states for what it does, and the
 * watchers that make it abandon a chase. Left alone it circles through idle, groan, go home and
 * settle; on sighting the player it charges, then turns, chases and strikes until the target is
 * lost. The chase hangs on rig.Target, which is set on sighting and cleared on giving up. The rig
 * must come first, since it provides the graph and the target, and rig.Finish comes last, with the
 * first state and the reactions to damage.
 */
namespace Bonetide.Content;

/// <summary>
/// The zombie, a saved creature that haunts one place: it stands there groaning, runs at a player who comes near,
/// and shambles home once it loses them. When it is killed, its spawner brings it back a while later.
/// </summary>
public static class ZombieTemplate
{
    /// <summary>Metres from home beyond which it gives up a chase.</summary>
    private const float Leash = 28;

    /// <summary>Metres within which the player hears it groan.</summary>
    private const float Earshot = 24;

    public static SceneObject Build(Target player)
    {
        // Reach, Sight and AttackSeconds come from this row; AttackSeconds feeds both the attack
        // clip and the Strike state, which keeps them in step.
        var row = UndeadRow.Of(EnemyID.Zombie_Base);
        var root = WorldObjectTemplates.Root(WorldObjectID.enemy_zombie_base);
        var body = new CapsuleCollider
        {
            Axis = Vector3.Up,
            Center = new(0, 0.9f, 0),
            Radius = 0.32f,
            Height = 1.85f,
        };
        var rig = new CreatureRig(
            root,
            row,
            UndeadShapes.Zombie.Build(90, 0.35f),
            UndeadClips.Zombie(row.AttackSeconds),
            body,
            barHeight: 2.1f
        );
        (rig.Agent.Radius, rig.Agent.AngularSpeed) = (0.38f, 240);
        root.With(
            new AudioIdentifier { AudioID = [AudioID.AnimalHit01, AudioID.AnimalHit02, AudioID.AnimalHit03] },
            new SurfaceIdentity(Surfaces.Flesh)
        );
        var graph = rig.Graph;
        // The one record of where home is, shared by the links on the root, the walk home and the
        // leash.
        var home = graph.Add(new TransformProvider());
        root.Add(new InitializationLinks(home));
        // This one stands for the player throughout, while rig.Target holds only whom the zombie
        // is hunting now, and may be empty.
        var playerTarget = root.Add(new TargetProvider(player));
        var steps = root.AddChild("Steps")
            .Add(new AudioIdentifier { AudioID = [AudioID.EnemySteps, AudioID.EnemySteps02, AudioID.EnemySteps03] });

        var show = graph.State("Show", new Zombie.Show { Duration = 0.6f });
        var idle = graph.State("Idle", new SetTriggerToAnimator { TriggerName = "Idle", Duration = 3 });
        var groan = graph.State(
            "Groan",
            new SetTriggerToAnimatorZombie
            {
                TriggerName = "Idle",
                Duration = 3,
                AudioID = AudioID.EnemyIdle,
            }
        );
        var goHome = graph.State(
            "Go home",
            new Zombie.RunToTransform(home)
            {
                StopDistance = 2,
                StepSize = 1.2f,
                StepSounds = steps,
            }
        );
        var settle = graph.State("Settle", new Zombie.StopMoving { StopSpeed = 0.05f });
        var charge = graph.State(
            "Charge",
            new Zombie.RunToTargetZombieSound { StopDistance = row.Reach, AudioID = AudioID.ZombieAwake }
        );
        var face = graph.State("Face", new Zombie.RotateToTarget { SpeedAngle = 220, EpsilonAngle = 15 });
        var chase = graph.State(
            "Chase",
            new Zombie.RunToTarget
            {
                StopDistance = row.Reach,
                StepSize = 1.2f,
                StepSounds = steps,
            }
        );
        var strike = graph.State("Strike", new Zombie.Attack { Duration = row.AttackSeconds });
        var hit = graph.State("Hit", new Zombie.OnHit { Duration = UndeadClips.FlinchSeconds });
        // The same 1.1 seconds as the Topple clip; change both together.
        var death = graph.State("Death", new Zombie.Death { Duration = 1.1f });

        var hasTarget = new HasTargetCondition(rig.Target);
        // The chase stops at Reach, and the extra 0.2 ensures that a zombie halted there still
        // counts as near enough to strike.
        var inReach = rig.Within(row.Reach + 0.2f);
        rig.Root.Add(new Enemies.OnTargetDeath(rig.AddBlow(AudioID.EnemyPunch), EnemyID.Zombie_Base));
        var (isCalm, sulk) = rig.CoolDown(6);

        graph.After(show, settle).GoTo(idle);
        // It groans only where it can be heard, as a warning.
        graph.After(idle).When(rig.Within(Earshot, playerTarget)).Priority(1).GoTo(groan);
        // Groaning wins by its priority when the player is in earshot; otherwise idling leads
        // straight here. The walk ends within 2 of home, so a zombie already there soon settles
        // and idles again.
        graph.After(idle, groan).GoTo(goHome);
        graph.After(goHome).GoTo(settle);
        // The target is set before the charge begins, because the rule below sends a charging
        // zombie without a target home. Show is not listed, so it cannot sight the player while
        // appearing.
        graph
            .From(idle, groan, goHome, settle)
            .When(isCalm, rig.Within(row.Sight, playerTarget))
            .Do(new SetTargetEffect(rig.Target, playerTarget))
            .GoTo(charge);
        // Priority puts the blow ahead of the plain moves to face and chase below, which apply
        // when the target is out of reach.
        graph.After(charge, chase, face).When(hasTarget, inReach).Priority(1).GoTo(strike);
        graph.After(charge, chase).GoTo(face);
        graph.After(face).GoTo(chase);
        graph.After(strike, hit).GoTo(face);
        graph.From(charge, face, chase, strike).When(!hasTarget).GoTo(goHome);

        // Shared by the three ways a chase is abandoned: distance, the target's death and time.
        // The sulk starts the cool-down that isCalm waits for; without it the zombie could sight
        // the player again on its first step home.
        var giveUp = new AgregatorEffects(sulk, new SetTargetEffect(rig.Target, null), rig.ForceInto(goHome));
        var isChasing = new CurrentStateCondition(graph.Processor, charge, face, chase);
        var isOnLeash = new TransformInRangeCondition(home, rig.Parts.Movement, Leash);
        // Gives up after 3 seconds beyond the leash or too far from the target. The limit of 1.8
        // times Sight is wider than the sighting range, 18 for a Sight of 10, so a player at the
        // edge does not make it start and stop. A strike or a hit leaves the chasing states and so
        // resets the count.
        rig.WhileAlive(
            new TargetOutOfRange
            {
                OutTime = 3,
                ConditionUpdate = [isChasing & (!isOnLeash | !rig.Within(row.Sight * 1.8f))],
                ConditionReset = [!isChasing],
                ActivateEffect = giveUp,
            }
        );
        rig.WhileAlive(new TargetIsDie(rig.Target, graph.Processor, giveUp));
        rig.TimeOut(15, giveUp, charge, chase);
        // A zombie that cannot get home in 20 seconds idles where it is, and the graph then sends
        // it off again.
        rig.TimeOut(20, rig.ForceInto(idle), goHome);

        var gone = rig.Root.Require<WorldObjectModel>();
        // The delay of 6 before the root is destroyed outlasts the 1.1 second fall, so the body
        // lies there for a while.
        return rig.Finish(
            show,
            new ZombieDamageReciver
            {
                EnemyID = EnemyID.Zombie_Base,
                StateHit = hit,
                StateDeath = death,
                EffectOnDeath = graph.Add(
                    new AgregatorEffects(
                        rig.SwitchOff(),
                        new Zombie.OnDeathEffect(gone),
                        new DestroyRootAfterDelayEffect(rig.Root, 6)
                    )
                ),
            }
        );
    }
}
