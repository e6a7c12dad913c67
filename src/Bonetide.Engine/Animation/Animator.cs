using System.Runtime.InteropServices;

namespace Bonetide.Engine;

/// <summary>
/// Plays animation graphs on its object's tree: the first is the base layer, and any others add to it by their weights.
/// Disabling it leaves the pose, drops triggers and bools, and rewinds to the first state; floats are kept.
/// </summary>
public sealed class Animator : Component
{
    private readonly AnimatorLayer[] _layers;
    private readonly List<AnimatorId> _triggers = [];
    private readonly HashSet<AnimatorId> _bools = [];
    private readonly Dictionary<AnimatorId, float> _floats = [];
    private readonly Queue<Action<Animator>> _events = [];
    private Pose? _pose;
    private bool _weightsChanged;
    private float[] _row = [];

    public Animator(AnimationGraph graph, params AnimationGraph[] additiveLayers) =>
        _layers = [.. additiveLayers.Prepend(graph).Select(layer => new AnimatorLayer(this, layer))];

    /// <summary>Plays one clip whenever the object is active.</summary>
    public Animator(AnimationClip clip)
        : this(new AnimationGraph().State("Playing", clip)) { }

    /// <summary>Multiplies the pace of everything it plays.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game is paused, as screens must.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>
    /// Lets it advance only every second or fourth frame while it is far from the eye, by the time it missed: its events and
    /// states then come a few frames late, which nobody sees at that distance.
    /// </summary>
    public bool MayLagWhenFar { get; set; }

    public string StateName => _layers[0].State.Name;

    /// <summary>The share of the base layer's clip that has played, 0..1.</summary>
    public float NormalizedTime => _layers[0].Time;

    public bool IsInTransition => _layers[0].InTransition;

    internal FarPace Pace;

    internal ReadOnlySpan<AnimatorId> PendingTriggers => CollectionsMarshal.AsSpan(_triggers);

    /// <summary>Stays set until a transition takes it or it is reset.</summary>
    public void SetTrigger(AnimatorId trigger)
    {
        _triggers.Remove(trigger);
        _triggers.Add(trigger);
    }

    public void ResetTrigger(AnimatorId trigger) => _triggers.Remove(trigger);

    public bool GetBool(AnimatorId parameter) => _bools.Contains(parameter);

    public void SetBool(AnimatorId parameter, bool value)
    {
        if (value)
            _bools.Add(parameter);
        else
            _bools.Remove(parameter);
    }

    public float GetFloat(AnimatorId parameter, float unset = 0) => _floats.GetValueOrDefault(parameter, unset);

    public void SetFloat(AnimatorId parameter, float value) => _floats[parameter] = value;

    /// <summary>Eases a float toward a value: about two thirds of the way in each damping time.</summary>
    public void SetFloat(AnimatorId parameter, float value, float dampSeconds, float deltaSeconds) =>
        SetFloat(
            parameter,
            dampSeconds > 0 ? float.Lerp(value, GetFloat(parameter), MathF.Exp(-deltaSeconds / dampSeconds)) : value
        );

    public void SetLayerWeight(int layer, float weight)
    {
        _layers[layer].Weight = Maths.Clamp01(weight);
        _weightsChanged = true;
    }

    /// <summary>Starts a state of the base layer from its beginning, with the state's own cross-fade unless one is given.</summary>
    public void Play(string state, float? fadeSeconds = null)
    {
        var graph = _layers[0].Graph;
        var next = graph.IndexOf(state);
        _layers[0].Enter(next, fadeSeconds ?? graph.States[next].FadeSeconds);
    }

    protected override void OnEnable()
    {
        _pose ??= Bind();
        App.Animation.Add(this);
        Show(_pose, force: true);
    }

    protected override void OnDisable()
    {
        App.Animation.Remove(this);
        Pace.Reset();
        _triggers.Clear();
        _bools.Clear();
        _events.Clear();
        foreach (var layer in _layers)
            layer.Enter(0, 0);
    }

    internal void Step(float seconds)
    {
        var isNewState = false;
        var isMoving = _weightsChanged;
        _weightsChanged = false;
        foreach (var layer in _layers)
        {
            isNewState |= layer.Transit();
            isMoving |= !layer.IsSettled;
            layer.Advance(seconds * MathF.Max(Speed, 0), _events);
        }
        if (isMoving)
            Show(_pose!, force: isNewState);
        while (_events.TryDequeue(out var raise))
            raise(this);
    }

    private void Show(Pose pose, bool force)
    {
        // Most animators play one graph at its full weight, and its row is already the pose.
        if (_layers is [{ Weight: 1 } only])
        {
            only.Sample(pose);
            pose.Write(only.Row, force);
            return;
        }
        pose.Clear(_row);
        foreach (var layer in _layers)
        {
            layer.Sample(pose);
            Pose.Add(_row, layer.Row, layer.Weight);
        }
        pose.Write(_row, force);
    }

    private Pose Bind()
    {
        var pose = new Pose(
            Object,
            _layers.SelectMany(layer => layer.Graph.States).SelectMany(state => state.Clips, (_, entry) => entry.Clip)
        );
        _row = pose.NewRow();
        foreach (var layer in _layers)
            layer.Bind(pose);
        return pose;
    }
}
