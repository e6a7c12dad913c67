/*
 * Blends clips in plain arrays of numbers and touches the tree only at the end. The constructor
 * gives each distinct node and property a run of slots, shared by the clips that animate it, and
 * records the joint's pose at that moment as its rest. A frame then starts from Clear or NewRow,
 * sums weighted curves with Add, may be eased from an earlier row with FadeFrom, and goes to the
 * tree through Write. Rows fit only the pose that made them, as the slots depend on its clips.
 */
namespace Bonetide.Engine;

/// <summary>Lays out everything that some clips animate on one tree as a row of numbers, and writes such rows to the tree.</summary>
/// <remarks>NaN in a row marks a value that nothing drives at the moment.</remarks>
internal sealed class Pose
{
    /// <summary>Where one track of a clip goes in the row, found once so that a frame looks nothing up.</summary>
    public readonly record struct Channel(int Slot, Curve Curve);

    private readonly record struct Output(
        int Start,
        int Width,
        ClipTarget.Way Kind,
        Transform Joint,
        Vector3 RestVector,
        Quaternion RestRotation,
        ClipTarget.Writer? Custom
    );

    private readonly Output[] _outputs;
    private readonly Dictionary<AnimationClip, Channel[]> _channels = [];
    private readonly float[] _rest;
    /// <summary>
    /// The row last given to Write, against which the next one is compared.
    /// </summary>
    private readonly float[] _written;

    public Pose(SceneObject root, IEnumerable<AnimationClip> clips)
    {
        var starts = new Dictionary<(string, object), int>();
        var outputs = new List<Output>();
        var rest = new List<float>();
        foreach (var clip in clips)
            _channels[clip] =
            [
                .. clip.Tracks.Select(track => new Channel(StartOf(track.Target) + track.Index, track.Curve)),
            ];
        // The spreads above have already run StartOf for the tracks, so both lists are complete
        // here; NewRow needs the rest row to be set first.
        _outputs = [.. outputs];
        _rest = [.. rest];
        _written = NewRow();

        int StartOf(ClipTarget target)
        {
            // The run starts at the present end of the rest row, so its numbers must be appended
            // before another target is met. A target seen before gets its earlier start back,
            // which is how two clips come to add into the same slots.
            if (starts.TryAdd((target.Node, target.Property), rest.Count))
            {
                var node =
                    target.Node == ""
                        ? root
                        : root.Find(target.Node)
                            ?? throw new InvalidOperationException(
                                $"A clip animates \"{target.Node}\", which is not under \"{root.Name}\"."
                            );
                outputs.Add(Bind(rest.Count, target, node.Transform));
                // Offsets start at 0 and so are always driven back to rest; other values start as
                // NaN and are left alone until a clip adds to them.
                rest.AddRange(Enumerable.Repeat(target.IsOffset ? 0 : float.NaN, target.Width));
            }
            return starts[(target.Node, target.Property)];
        }
    }

    public float[] NewRow() => [.. _rest];

    public void Clear(float[] row) => _rest.CopyTo(row, 0);

    /// <summary>
    /// Lets a caller keep the channels and skip the lookup on each Add; a clip that was not given
    /// to the constructor throws.
    /// </summary>
    public Channel[] ChannelsOf(AnimationClip clip) => _channels[clip];

    public void Add(float[] row, AnimationClip clip, float time, float weight) =>
        Add(row, _channels[clip], time, weight);

    /// <summary>
    /// Weights are not normalised here: 10 at 0.25 and 30 at 0.75 sum to 25, but offsets whose
    /// weights sum to less than 1 stay nearer the rest pose.
    /// </summary>
    public static void Add(float[] row, Channel[] channels, float time, float weight)
    {
        foreach (var (slot, curve) in channels)
            Add(ref row[slot], curve.Evaluate(time) * weight);
    }

    public static void Add(float[] row, float[] other, float weight)
    {
        // Skipping NaN keeps a value that the other row does not drive from spoiling one that this
        // row does.
        for (var i = 0; i < row.Length; i++)
            if (!float.IsNaN(other[i]))
                Add(ref row[i], other[i] * weight);
    }

    /// <summary>Pulls a row back toward an earlier one; angles take the short way round.</summary>
    public void FadeFrom(float[] row, float[] earlier, float progress)
    {
        // Progress 0 gives the earlier row and 1 leaves this one as it is. From 350 to 10 degrees
        // the gap of 340 becomes -20, so at 0.25 the angle is 10 - 15 = -5. A NaN in this row
        // stays NaN, so fading does not revive a value that is no longer driven.
        foreach (var output in _outputs)
            for (var i = output.Start; i < output.Start + output.Width; i++)
            {
                if (float.IsNaN(earlier[i]))
                    continue;
                var gap = earlier[i] - row[i];
                row[i] +=
                    (output.Kind is ClipTarget.Way.Rotation ? MathF.IEEERemainder(gap, 360) : gap) * (1 - progress);
            }
    }

    /// <summary>Writes what has changed since the last row, or everything that is driven when forced.</summary>
    public void Write(float[] row, bool force)
    {
        foreach (ref readonly var output in _outputs.AsSpan())
        {
            var start = output.Start;
            // The first number speaks for the whole run when deciding whether it is driven.
            if (!float.IsNaN(row[start]) && (force || !IsWritten(row, start, output.Width)))
                Write(output, row, start);
        }
        // Copied only after the comparisons, and with its NaNs, so that a value that stops being
        // driven and later returns unchanged is written again.
        row.CopyTo(_written, 0);
    }

    /// <summary>
    /// Reads the rest pose from the joint as it stands, so a pose built while the tree is already
    /// animated takes that stance as its rest.
    /// </summary>
    private static Output Bind(int start, ClipTarget target, Transform joint) =>
        target.Kind switch
        {
            ClipTarget.Way.Position => new(start, 3, target.Kind, joint, joint.LocalPosition, default, null),
            ClipTarget.Way.Rotation => new(start, 3, target.Kind, joint, default, joint.LocalRotation, null),
            ClipTarget.Way.Scale => new(start, 3, target.Kind, joint, joint.LocalScale, default, null),
            ClipTarget.Way.Active => new(start, 1, target.Kind, joint, default, default, null),
            _ => new(start, target.Width, target.Kind, joint, default, default, target.Bind!(joint)),
        };

    private static void Write(in Output output, float[] row, int start)
    {
        switch (output.Kind)
        {
            case ClipTarget.Way.Position:
                output.Joint.LocalPosition = output.RestVector + Vector(row, start);
                break;
            case ClipTarget.Way.Rotation:
                output.Joint.LocalRotation = output.RestRotation * Quaternion.Euler(Vector(row, start));
                break;
            case ClipTarget.Way.Scale:
                // A scale offset is relative: 0.5 on a rest scale of 2 gives 3, and 0 leaves the
                // rest scale.
                output.Joint.LocalScale = output.RestVector * (Vector3.One + Vector(row, start));
                break;
            case ClipTarget.Way.Active:
                // Blended weights make a fraction of the switch, so the object is on only above
                // one half.
                output.Joint.Object.SetActive(row[start] > 0.5f);
                break;
            default:
                output.Custom!(row.AsSpan(start, output.Width));
                break;
        }
    }

    // A float's own equality, so that a value that stays NaN counts as unchanged.
    private bool IsWritten(float[] row, int start, int width)
    {
        for (var i = start; i < start + width; i++)
            if (!row[i].Equals(_written[i]))
                return false;
        return true;
    }

    private static Vector3 Vector(float[] row, int start) => new(row[start], row[start + 1], row[start + 2]);

    /// <summary>
    /// The first contribution replaces the NaN, as adding to it would give NaN again.
    /// </summary>
    private static void Add(ref float sum, float value) => sum = float.IsNaN(sum) ? value : sum + value;
}
