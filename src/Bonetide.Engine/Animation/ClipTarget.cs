namespace Bonetide.Engine;

/// <summary>Something a clip animates: a few numbers of one named node, and the way to write them.</summary>
/// <param name="Property">With the node, tells when two clips animate the same thing.</param>
/// <param name="Bind">For the numbers that are not a joint's pose: the way to write them to a node.</param>
internal sealed record ClipTarget(
    string Node,
    object Property,
    int Width,
    ClipTarget.Way Kind,
    Func<Transform, ClipTarget.Writer>? Bind = null
)
{
    public delegate void Writer(ReadOnlySpan<float> values);

    /// <summary>What the numbers drive; the joint's own pose is written without a delegate, as every walking creature writes a dozen a frame.</summary>
    public enum Way
    {
        Position,
        Rotation,
        Scale,
        Active,
        Custom,
    }

    public static ClipTarget Position(string node) => new(node, nameof(Position), 3, Way.Position);

    public static ClipTarget Rotation(string node) => new(node, nameof(Rotation), 3, Way.Rotation);

    public static ClipTarget Scale(string node) => new(node, nameof(Scale), 3, Way.Scale);

    public static ClipTarget Active(string node) => new(node, nameof(Active), 1, Way.Active);

    /// <summary>The numbers are offsets from the authored pose, and go back to 0 when no clip drives them.</summary>
    public bool IsOffset => Kind is Way.Position or Way.Rotation or Way.Scale;

    public bool IsAngles => Kind is Way.Rotation;
}
