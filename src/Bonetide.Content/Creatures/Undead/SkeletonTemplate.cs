namespace Bonetide.Content;

/// <summary>
/// A skeleton of the night attacks. It rises from the ground, picks the player, the shelter or the wall in its way,
/// runs there and strikes; it falls apart into its bones when it dies, in the fight or in the daylight.
/// </summary>
public static class SkeletonTemplate
{
    /// <summary>Metres by which a way round to the shelter may be longer than the straight line before a wall is broken instead.</summary>
    private const float Detour = 14;

    /// <summary>Metres between two clatters of its feet; a crowd of them is loud enough as it is.</summary>
    private const float Stride = 2.2f;

    /// <summary>Seconds that the bones lie before they are cleared away.</summary>
    private const float BonesSeconds = 8;

    public static SceneObject Build(EnemyID kind, Target player, Target shelter)
    {
        var row = UndeadRow.Of(kind);
        var size = row.Scale;
        var model = UndeadShapes.Of(kind).Build(90, 0.3f * size);
        model.Transform.LocalScale = new Vector3(size);
        var body = new CapsuleCollider
        {
            Axis = Vector3.Up,
            Center = new(0, 0.9f * size, 0),
            Radius = 0.3f * size,
            Height = 1.8f * size,
        };
        var rig = new CreatureRig(
            new SceneObject(kind.ToString()).Inactive(),
            row,
            model,
            UndeadClips.Skeleton(row.AttackSeconds),
            body,
            barHeight: 2.05f * size
        );
        (rig.Agent.Radius, rig.Agent.AngularSpeed, rig.Agent.Acceleration) = (0.35f * size, 320, 30);
        rig.Root.With(
            new AudioIdentifier { AudioID = [AudioID.WoodHit01, AudioID.WoodHit02, AudioID.WoodHit03] },
            new SurfaceIdentity(Surfaces.Wood)
        );
        var graph = rig.Graph;
        var playerTarget = rig.Root.Add(new TargetProvider(player));
        var shelterTarget = rig.Root.Add(new TargetProvider(shelter));
        var steps = rig
            .Root.AddChild("Steps")
            .Add(new AudioIdentifier { AudioID = [AudioID.EnemySteps, AudioID.EnemySteps02, AudioID.EnemySteps03] });
        var eyes = rig.Root.AddChild("Ray origin").At(Vector3.Up * 1.3f * size).Transform;

        var (isCalm, sulk) = rig.CoolDown(10);
        var noticesPlayer = graph.Add(rig.Within(row.Sight, playerTarget));
        var wallPoint = new Skeleton.RunToPosition
        {
            StopDistance = row.Reach + 0.2f,
            StepSize = Stride,
            StepSounds = steps,
        };

        var rise = graph.State(
            "Rise",
            new Skeleton.Show { Duration = UndeadClips.RiseSeconds, AudioID = AudioID.EnemyScream }
        );
        var choose = graph.State(
            "Choose a target",
            new Skeleton.TargetDetect
            {
                Player = playerTarget,
                Main = shelterTarget,
                Root = eyes,
                PlayerDetectCondition = noticesPlayer,
                ChillingCondition = graph.Add(!isCalm),
                ObstacleLayer = Masks.Buildings,
                TerrainLayer = Masks.Terrain,
                LengthDifferencePaths = Detour,
                RunToPosition = wallPoint,
                AudioID = AudioID.EnemyAgressive,
            }
        );
        var face = graph.State("Face", new Skeleton.RotateToTarget { SpeedAngle = 300, EpsilonAngle = 15 });
        var run = graph.State(
            "Run",
            new Skeleton.RunToTarget
            {
                StopDistance = row.Reach,
                StepSize = Stride,
                StepSounds = steps,
            }
        );
        var toWall = graph.State("Run to the wall", wallPoint);
        var faceWall = graph.State(
            "Face the wall",
            new Skeleton.RotateToPosition(wallPoint) { SpeedAngle = 300, EpsilonAngle = 15 }
        );
        // The boss's swing goes through the blows it takes, as the bear's maul does; else every blow cut it short and
        // nothing that it did ever landed.
        var strike = graph.State(
            "Strike",
            new Skeleton.Attack { Duration = row.AttackSeconds },
            isLocked: kind == EnemyID.Skeleton_Warrior
        );
        var hit = graph.State("Hit", new Skeleton.OnHit { Duration = UndeadClips.FlinchSeconds });
        var death = graph.State("Death", new Skeleton.Death { Duration = 1, AudioID = AudioID.EnemyDeath });

        var isWall = new TargetIDCondition(rig.Target, TargetID.Obstacle);
        var isPlayer = new TargetIDCondition(rig.Target, TargetID.Player);
        var hasTarget = new HasTargetCondition(rig.Target);
        var inReach = rig.Within(row.Reach + 0.2f);
        var atWall = new PositionInRangeCondition(row.Reach + 0.5f, wallPoint, rig.Parts.Movement);
        var blow = rig.AddBlow(
            AudioID.EnemyPunch,
            (isWall & new PositionInRangeCondition(row.Reach + 0.8f, wallPoint, rig.Parts.Movement))
                | (!isWall & rig.Within(row.Reach + 0.6f) & rig.Facing(120))
        );
        rig.Root.Add(new Enemies.OnTargetDeath(blow, kind));

        graph.After(rise).GoTo(choose);
        graph.After(choose).When(isWall).Priority(2).GoTo(toWall);
        graph.After(choose).When(hasTarget).Priority(1).GoTo(face);
        // Left without a target, it heads for the shelter and looks again on the way.
        graph.After(choose).Do(new SetTargetEffect(rig.Target, shelterTarget)).GoTo(run);
        graph.After(face).When(inReach).Priority(1).GoTo(strike);
        graph.After(face).GoTo(run);
        graph.After(run).When(inReach).Priority(1).GoTo(strike);
        graph.After(run).GoTo(choose);
        graph.After(toWall).GoTo(faceWall);
        graph.After(faceWall).When(isWall, atWall).Priority(1).GoTo(strike);
        graph.After(faceWall).GoTo(choose);
        graph.After(strike).When(isWall).Priority(2).GoTo(faceWall);
        graph.After(strike).When(hasTarget, inReach).Priority(1).GoTo(face);
        graph.After(strike).GoTo(choose);
        graph.After(hit).GoTo(face);
        graph.From(run, toWall, faceWall).When(noticesPlayer, isCalm, !isPlayer).Priority(1).GoTo(choose);

        var giveUp = new AgregatorEffects(sulk, new SetTargetEffect(rig.Target, null), rig.ForceInto(choose));
        var isChasingPlayer = new CurrentStateCondition(graph.Processor, face, run) & isPlayer;
        // A player behind the walls is given up like one who got away, and the wall in the way is broken instead.
        var cantGetThere = new PathFallsShortCondition(rig.Target, rig.Agent, row.Reach + 0.5f);
        rig.WhileAlive(
            new TargetOutOfRange
            {
                OutTime = 4,
                ConditionUpdate = [isChasingPlayer & (!rig.Within(row.Sight * 1.6f) | cantGetThere)],
                ResetsWhileNotCounting = true,
                ActivateEffect = giveUp,
            }
        );
        rig.WhileAlive(new TargetIsDie(rig.Target, graph.Processor, giveUp));
        rig.TimeOut(10, rig.ForceInto(choose), face, run, toWall, faceWall);

        var hitDirection = graph.Add(new PositionParametr());
        var hitForce = graph.Add(new FloatParametr());
        var bones = UndeadShapes.Bones.Select(name => model.Find(name)!.Transform).ToArray();
        // Filled once the daylight death is made, so that the switch-off takes that along too.
        var fallingApart = new EffectBase[4];
        var fallApart = new AgregatorEffects(fallingApart);
        rig.WhileAlive(
            new DieAtTime(graph.Processor, death, fallApart, hitDirection, hitForce) { HitForceValue = 1.8f }
        );
        fallingApart[0] = new DetachPartsEffect(model.Transform, bones);
        fallingApart[1] = new SkeletonDeathEffect
        {
            Parts = bones,
            HitPoint = rig.Root.AddChild("Break centre").At(Vector3.Up * 1.1f * size).Add(new PositionParametr()),
            HitDirection = hitDirection,
            HitForce = hitForce,
            Animator = rig.Parts.Animator,
            AnimationDuration = 1.6f,
            HitInfluence = 0.7f,
        };
        fallingApart[2] = new DestroyRootAfterDelayEffect(rig.Root, BonesSeconds);
        fallingApart[3] = rig.SwitchOff();
        graph.Add(fallApart);
        var receiver =
            kind == EnemyID.Skeleton_Warrior
                ? new SkeletonWarriorDamageReciver
                {
                    StateHit = hit,
                    StateDeath = death,
                    EffectOnDeath = fallApart,
                    HitDirection = hitDirection,
                    HitForce = hitForce,
                }
                : new SkeletonDamageReciver
                {
                    StateHit = hit,
                    StateDeath = death,
                    EffectOnDeath = fallApart,
                    HitDirection = hitDirection,
                    HitForce = hitForce,
                };
        receiver.EnemyID = kind;
        return rig.Finish(rise, receiver);
    }
}
