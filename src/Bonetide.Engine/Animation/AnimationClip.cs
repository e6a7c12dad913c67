namespace Bonetide.Engine;

/// <summary>
/// Keyframes and events on the named nodes of a tree ("" is its root). Times are shares of the clip, 0..1. Moves and turns are
/// offsets from the authored pose and add up. A clip holds no playback state, so many animators can share one.
/// </summary>
public sealed class AnimationClip(float seconds, bool loop = false, Easing easing = Easing.Smooth)
{
    internal readonly record struct Track(ClipTarget Target, int Index, Curve Curve);

    internal readonly record struct Cue(float Time, Action<Animator> Raise);

    private Easing _easing = easing;

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));
    public bool Loop => loop;

    internal List<Track> Tracks { get; } = [];
    internal List<Cue> Cues { get; } = [];

    /// <summary>Changes the easing of the tracks that follow.</summary>
    public AnimationClip With(Easing next)
    {
        _easing = next;
        return this;
    }

    public AnimationClip Move(string node, params (float Time, float X, float Y, float Z)[] metres) =>
        Add(ClipTarget.Position(node), metres);

    public AnimationClip Lift(string node, params (float Time, float Metres)[] keys) =>
        Add(ClipTarget.Position(node), 1, keys);

    public AnimationClip Turn(string node, params (float Time, float Pitch, float Yaw, float Roll)[] degrees) =>
        Add(ClipTarget.Rotation(node), degrees);

    public AnimationClip Pitch(string node, params (float Time, float Degrees)[] keys) =>
        Add(ClipTarget.Rotation(node), 0, keys);

    public AnimationClip Yaw(string node, params (float Time, float Degrees)[] keys) =>
        Add(ClipTarget.Rotation(node), 1, keys);

    public AnimationClip Roll(string node, params (float Time, float Degrees)[] keys) =>
        Add(ClipTarget.Rotation(node), 2, keys);

    public AnimationClip Scale(string node, params (float Time, float Factor)[] keys) =>
        Add(
            ClipTarget.Scale(node),
            [.. keys.Select(key => (key.Time, key.Factor - 1, key.Factor - 1, key.Factor - 1))]
        );

    /// <summary>Holds a node at one angle for the whole clip.</summary>
    public AnimationClip Hold(string node, float pitch = 0, float yaw = 0, float roll = 0) =>
        Turn(node, (0, pitch, yaw, roll));

    /// <summary>Rocks a node to and fro by so many degrees; the phase is a share of one cycle. For legs, tails and breathing.</summary>
    public AnimationClip Swing(
        string node,
        float pitch = 0,
        float yaw = 0,
        float roll = 0,
        float phase = 0,
        int cycles = 1
    ) => Wave(ClipTarget.Rotation(node), new Vector3(pitch, yaw, roll), phase, cycles);

    /// <summary>Moves a node to and fro by so many metres.</summary>
    public AnimationClip Bob(string node, float x = 0, float y = 0, float z = 0, float phase = 0, int cycles = 1) =>
        Wave(ClipTarget.Position(node), new Vector3(x, y, z), phase, cycles);

    /// <summary>Switches a node's object on and off.</summary>
    public AnimationClip Active(string node, params (float Time, bool Active)[] keys) =>
        Add(
            ClipTarget.Active(node),
            0,
            Curve.Linear([
                .. keys.SelectMany(
                    (key, i) =>
                        new[] { (key.Time, keys[Math.Max(i - 1, 0)].Active ? 1f : 0), (key.Time, key.Active ? 1f : 0) }
                ),
            ])
        );

    /// <summary>Drives any number. Clips cross-fade it only if they are given the same delegate; a state that does not drive it leaves it be.</summary>
    public AnimationClip Float(Action<float> set, params (float Time, float Value)[] keys) =>
        Add(new ClipTarget("", set, 1, ClipTarget.Way.Custom, _ => values => set(values[0])), 0, keys);

    /// <summary>Drives a number of a node's component, in a clip that can be shared.</summary>
    public AnimationClip Float<T>(string node, Action<T, float> set, params (float Time, float Value)[] keys)
        where T : class =>
        Add(
            new ClipTarget(
                node,
                set,
                1,
                ClipTarget.Way.Custom,
                joint =>
                {
                    var component = Required<T>(joint);
                    return values => set(component, values[0]);
                }
            ),
            0,
            keys
        );

    public AnimationClip Color(Action<Color> set, params (float Time, Color Value)[] keys)
    {
        var target = new ClipTarget(
            "",
            set,
            4,
            ClipTarget.Way.Custom,
            _ => values => set(new Color(values[0], values[1], values[2], values[3]))
        );
        return Add(target, [.. keys.Select(key => (key.Time, key.Value.R, key.Value.G, key.Value.B))])
            .Add(target, 3, [.. keys.Select(key => (key.Time, key.Value.A))]);
    }

    /// <summary>Calls back once in each play, or in each lap of a loop. Time 1 is the clip's end.</summary>
    public AnimationClip Event(float time, Action call) => Add(new Cue(time, _ => call()));

    /// <summary>Calls a component on the animator's object or one of its parents, in a clip that can be shared.</summary>
    public AnimationClip Event<T>(float time, Action<T> call)
        where T : class => Add(new Cue(time, animator => call(Required<T>(animator.Transform))));

    private static T Required<T>(Transform node)
        where T : class =>
        node.Object.GetInParent<T>()
        ?? throw new InvalidOperationException(
            $"A clip needs a {typeof(T).Name} on \"{node.Object.Name}\" or above it."
        );

    private AnimationClip Wave(ClipTarget target, Vector3 amplitude, float phase, int cycles)
    {
        const int KeysPerCycle = 4;
        var steps = KeysPerCycle * cycles;
        for (var axis = 0; axis < 3; axis++)
            if (amplitude[axis] != 0)
                Add(
                    target,
                    axis,
                    new Curve([
                        .. Enumerable
                            .Range(0, steps + 1)
                            .Select(step =>
                            {
                                var (sin, cos) = MathF.SinCos(MathF.Tau * (phase + step / (float)KeysPerCycle));
                                var slope = amplitude[axis] * cos * MathF.Tau * cycles;
                                return new Curve.Key(step / (float)steps, amplitude[axis] * sin, slope, slope);
                            }),
                    ])
                );
        return this;
    }

    private AnimationClip Add(ClipTarget target, (float Time, float X, float Y, float Z)[] keys) =>
        Add(target, 0, [.. keys.Select(key => (key.Time, key.X))])
            .Add(target, 1, [.. keys.Select(key => (key.Time, key.Y))])
            .Add(target, 2, [.. keys.Select(key => (key.Time, key.Z))]);

    private AnimationClip Add(ClipTarget target, int index, (float Time, float Value)[] keys) =>
        target.IsOffset && keys.All(key => key.Value == 0)
            ? this
            : Add(target, index, Curve.Through(_easing, keys, loop));

    private AnimationClip Add(ClipTarget target, int index, Curve curve)
    {
        Tracks.Add(new Track(target, index, curve));
        return this;
    }

    private AnimationClip Add(Cue cue)
    {
        Cues.Insert(Cues.Count(earlier => earlier.Time <= cue.Time), cue);
        return this;
    }
}
