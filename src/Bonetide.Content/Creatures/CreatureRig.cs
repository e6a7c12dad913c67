namespace Bonetide.Content;

/// <summary>Assembles what every creature template has, and gives its state graph a short vocabulary.</summary>
public class CreatureRig
{
    /// <summary>Metres beyond its reach at which a blow still lands on a target that is backing away.</summary>
    private const float Lunge = 0.6f;

    private readonly CreatureRow _row;
    private readonly List<Component> _whileAlive = [];

    /// <param name="model">The jointed body. Clips move the nodes under it, never the model itself.</param>
    /// <param name="body">The collider that weapons hit.</param>
    /// <param name="barHeight">Metres above the feet at which the health bar floats.</param>
    public CreatureRig(
        SceneObject root,
        CreatureRow row,
        SceneObject model,
        AnimationGraph clips,
        Collider body,
        float barHeight
    )
    {
        (Root, _row) = (root, row);
        root.Layer = Layers.Creatures;
        Graph = new StateGraph(root);
        var agent = root.Add(new NavMeshAgent());
        Parts = root.Add(
            new CreatureParts
            {
                StateProcessor = Graph.Processor,
                Movement = root.Add(
                    new Movement(agent)
                    {
                        SpeedWalk = row.WalkSpeed,
                        SpeedRun = row.RunSpeed,
                        SpeedSmooth = 4,
                    }
                ),
                Animator = root.AddChild(model).Add(new Animator(clips) { MayLagWhenFar = true }),
                OnceAudioThread = root.Add(new OnceAudioThread()),
                TargetDetection = root.Add(new TargetDetection()),
                TargetPosition = root.Add(new PositionParametr()),
            }
        );
        var barPivot = root.AddChild("Health bar").At(Vector3.Up * barHeight);
        root.With(
            body,
            // Flesh: the crosshair lights up on it.
            new HitBox(),
            new EnemyHealthModel(row.Health),
            new CreatureHealthController(barPivot.Transform) { MaxDistance = 25, BaseScale = 0.32f }
        );
        _whileAlive.AddRange(body, agent);
    }

    public SceneObject Root { get; }
    public StateGraph Graph { get; }
    public CreatureParts Parts { get; }
    public TargetDetection Target => Parts.TargetDetection;
    public NavMeshAgent Agent => Parts.Movement.NavMeshAgent;

    /// <summary>Whether a target, by default the current one, is within so many metres.</summary>
    public ConditionBase Within(float metres, TargetBase? target = null) =>
        new TargetInRangeCondition(target ?? Target, Parts.Movement, metres);

    /// <summary>Whether a target, by default the current one, is in a cone so many degrees wide.</summary>
    public ConditionBase Facing(float degrees, TargetBase? target = null) =>
        new TargetInFieldOfViewCondition(target ?? Target, Root.Transform, degrees);

    public EffectBase ForceInto(State state) => new TransitionToStateEffect(Graph.Processor, state);

    /// <summary>Attaches a timer or watcher that must not outlive the creature.</summary>
    public T WhileAlive<T>(T part)
        where T : Component
    {
        _whileAlive.Add(Graph.Add(part));
        return part;
    }

    /// <summary>Applies an effect when the creature has been in the states for so many seconds on end.</summary>
    public void TimeOut(float seconds, EffectBase then, params State[] states)
    {
        var isThere = new CurrentStateCondition(Graph.Processor, states);
        WhileAlive(
            new TimerProcessUpdate
            {
                DurationToApply = seconds,
                IsResetAfterApply = true,
                ConditionUpdate = [isThere],
                ResetsWhileNotCounting = true,
                ActivateEffect = then,
            }
        );
    }

    /// <summary>A condition that an effect makes false for so many seconds.</summary>
    public (ConditionBase IsReady, EffectBase Spend) CoolDown(float seconds)
    {
        var flag = Graph.Add(new BoolParametr());
        var isSpent = new IsTrueBoolParametrCondition(flag);
        var isReady = !isSpent;
        WhileAlive(
            new TimerProcessEvent
            {
                DurationToApply = seconds,
                ConditionBegin = [isSpent],
                ConditionEnd = [isReady],
                ActivateEffects = [new SetBoolEffect(flag, false)],
            }
        );
        return (isReady, Graph.Add(new SetBoolEffect(flag, true)));
    }

    /// <summary>Adds the blow that the attack clips' events land; by default it needs the target in reach and in front.</summary>
    public Hit AddBlow(AudioID sound, ConditionBase? lands = null) =>
        Root.Add(
            new Hit(Target, Graph.Add(lands ?? Within(_row.Reach + Lunge) & Facing(120)))
            {
                Damage = _row.Damage,
                AudioID = sound,
                Mouth = Root,
            }
        );

    /// <summary>Switches off the collider, the agent and whatever was added for life so far; make it last.</summary>
    public EffectBase SwitchOff() => Graph.Add(new SetActivationBehaviorEffect(false, [.. _whileAlive]));

    /// <summary>Adds the receiver, which leaves its hit state the way the graph says, and starts the machine.</summary>
    public SceneObject Finish(State first, CreatureDamageReciver receiver)
    {
        receiver.Interrupts = receiver.StateHit.Next;
        (receiver.GoldForKill, receiver.BlueprintForKill) = (_row.Gold, _row.Blueprints);
        Graph.Run(first);
        return Root.With(receiver);
    }
}
