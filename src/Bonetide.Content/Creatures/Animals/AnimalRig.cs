namespace Bonetide.Content;

/// <summary>Adds to the common rig what animals share: an eye on the player, and a carcass.</summary>
public sealed class AnimalRig : CreatureRig
{
    /// <summary>A carcass that is not emptied keeps its place in the herd this long.</summary>
    private const float CarcassSeconds = 300;

    private readonly AnimalID _animal;

    public AnimalRig(
        AnimalID animal,
        AnimalRow row,
        Target player,
        SceneObject model,
        AnimationGraph clips,
        Collider body,
        float barHeight
    )
        : base(new SceneObject(animal.ToString()), row, model, clips, body, barHeight)
    {
        (_animal, Row) = (animal, row);
        Player = Root.Add(new TargetProvider(player));
        // A charge must pull up short, or it ends under the player's feet and out of sight.
        Agent.Acceleration = 60;
        Root.With(
            new AudioIdentifier { AudioID = [AudioID.AnimalHit01, AudioID.AnimalHit02, AudioID.AnimalHit03] },
            new SurfaceIdentity(Surfaces.Flesh)
        );
    }

    public AnimalRow Row { get; }
    public TargetProvider Player { get; }

    /// <summary>The player is in sight ahead, or close enough to be heard.</summary>
    public ConditionBase NoticesPlayer =>
        (Within(Row.Sight, Player) & Facing(150, Player)) | Within(Row.Sight * 0.4f, Player);

    /// <summary>Arms a fighter, which gives up on a player who got away, cannot be reached, or has died.</summary>
    /// <param name="chase">The states in which it goes after its target.</param>
    /// <returns>Whether it is ready for a new quarrel.</returns>
    public ConditionBase Arm(AudioID blowSound, State giveUpTo, params State[] chase)
    {
        Root.Add(new Animals.OnTargetDeath(AddBlow(blowSound), _animal));
        var (isCalm, sulk) = CoolDown(8);
        var giveUp = new AgregatorEffects(sulk, new SetTargetEffect(Target, null), ForceInto(giveUpTo));
        var isChasing = new CurrentStateCondition(Graph.Processor, chase);
        var isOnTrail = Within(Row.Sight + 6) & new CanTargetReachCondition(Target, Agent, Row.Reach + 2);
        WhileAlive(
            new TargetOutOfRange
            {
                OutTime = 4,
                ConditionUpdate = [isChasing],
                ConditionReset = [!isChasing | isOnTrail],
                ActivateEffect = giveUp,
            }
        );
        WhileAlive(new TargetIsDie(Target, Graph.Processor, giveUp));
        TimeOut(14, giveUp, chase);
        return isCalm;
    }

    /// <summary>The effects that turn the animal into a carcass of some size in metres; make them last.</summary>
    public EffectBase[] Carcass(Vector3 size)
    {
        var loot = new LootObject
        {
            NameKeyID = Row.Title,
            CountOpenStart = Row.Loot.Length,
            CellsSettings = LootRuleRow.ToRules(Row.Loot),
        };
        var carcass = Root.AddChild(new SceneObject("Carcass") { Layer = Layers.Pickups }.Inactive())
            .With(
                loot,
                new DisableLootContainerWhenEmpty(Root, loot),
                new CursorIdentifier(CursorID.LootObjectCursor),
                new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size }
            );
        return
        [
            SwitchOff(),
            Graph.Add(new ChangeVisibleObjectsEffect(carcass)),
            Graph.Add(new DestroyObjectEffect(Root, CarcassSeconds)),
        ];
    }
}
