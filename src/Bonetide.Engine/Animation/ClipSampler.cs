namespace Bonetide.Engine;

/// <summary>Poses a tree as a clip has it at any moment, without playing the clip or raising its events.</summary>
public sealed class ClipSampler
{
    private readonly AnimationClip _clip;
    private readonly Pose _pose;
    private readonly float[] _row;

    public ClipSampler(AnimationClip clip, SceneObject root)
    {
        _clip = clip;
        _pose = new Pose(root, [clip]);
        _row = _pose.NewRow();
    }

    /// <summary>The time is a share of the clip: it wraps in a looping clip and clamps in any other.</summary>
    public void Sample(float normalizedTime)
    {
        _pose.Clear(_row);
        _pose.Add(_row, _clip, _clip.Loop ? normalizedTime - MathF.Floor(normalizedTime) : normalizedTime, 1);
        _pose.Write(_row, force: true);
    }
}
