namespace Bonetide.Engine;

/// <summary>Lays out everything that some clips animate on one tree as a row of numbers, and writes such rows to the tree.</summary>
/// <remarks>NaN in a row marks a value that nothing drives at the moment.</remarks>
internal sealed class Pose
{
    private readonly record struct Output(int Start, ClipTarget Target, ClipTarget.Writer Write);

    private readonly List<Output> _outputs = [];
    private readonly Dictionary<AnimationClip, int[]> _slots = [];
    private readonly float[] _rest;
    private readonly float[] _written;

    public Pose(SceneObject root, IEnumerable<AnimationClip> clips)
    {
        var starts = new Dictionary<(string, object), int>();
        var rest = new List<float>();
        foreach (var clip in clips)
            _slots[clip] = [.. clip.Tracks.Select(track => StartOf(track.Target) + track.Index)];
        _rest = [.. rest];
        _written = NewRow();

        int StartOf(ClipTarget target)
        {
            if (starts.TryAdd((target.Node, target.Property), rest.Count))
            {
                var node =
                    target.Node == ""
                        ? root
                        : root.Find(target.Node)
                            ?? throw new InvalidOperationException(
                                $"A clip animates \"{target.Node}\", which is not under \"{root.Name}\"."
                            );
                _outputs.Add(new Output(rest.Count, target, target.Bind(node.Transform)));
                rest.AddRange(Enumerable.Repeat(target.IsOffset ? 0 : float.NaN, target.Width));
            }
            return starts[(target.Node, target.Property)];
        }
    }

    public float[] NewRow() => [.. _rest];

    public void Clear(float[] row) => _rest.CopyTo(row, 0);

    public void Add(float[] row, AnimationClip clip, float time, float weight)
    {
        var slots = _slots[clip];
        for (var i = 0; i < slots.Length; i++)
            Add(ref row[slots[i]], clip.Tracks[i].Curve.Evaluate(time) * weight);
    }

    public static void Add(float[] row, float[] other, float weight)
    {
        for (var i = 0; i < row.Length; i++)
            if (!float.IsNaN(other[i]))
                Add(ref row[i], other[i] * weight);
    }

    /// <summary>Pulls a row back toward an earlier one; angles take the short way round.</summary>
    public void FadeFrom(float[] row, float[] earlier, float progress)
    {
        foreach (var (start, target, _) in _outputs)
            for (var i = start; i < start + target.Width; i++)
            {
                if (float.IsNaN(earlier[i]))
                    continue;
                var gap = earlier[i] - row[i];
                row[i] += (target.IsAngles ? MathF.IEEERemainder(gap, 360) : gap) * (1 - progress);
            }
    }

    /// <summary>Writes what has changed since the last row, or everything that is driven when forced.</summary>
    public void Write(float[] row, bool force)
    {
        foreach (var (start, target, write) in _outputs)
        {
            var values = row.AsSpan(start, target.Width);
            if (!float.IsNaN(values[0]) && (force || !values.SequenceEqual(_written.AsSpan(start, target.Width))))
                write(values);
        }
        row.CopyTo(_written, 0);
    }

    private static void Add(ref float sum, float value) => sum = float.IsNaN(sum) ? value : sum + value;
}
