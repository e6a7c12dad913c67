namespace Bonetide.Engine;

/// <summary>Something a clip animates: a few numbers of one named node, and the way to write them.</summary>
/// <param name="Property">With the node, tells when two clips animate the same thing.</param>
/// <param name="IsOffset">The numbers are offsets from the authored pose, and go back to 0 when no clip drives them.</param>
internal sealed record ClipTarget(
    string Node,
    object Property,
    int Width,
    bool IsOffset,
    Func<Transform, ClipTarget.Writer> Bind
)
{
    public delegate void Writer(ReadOnlySpan<float> values);

    public static ClipTarget Position(string node) =>
        new(
            node,
            nameof(Position),
            3,
            true,
            joint =>
            {
                var rest = joint.LocalPosition;
                return values => joint.LocalPosition = rest + new Vector3(values);
            }
        );

    public static ClipTarget Rotation(string node) =>
        new(
            node,
            nameof(Rotation),
            3,
            true,
            joint =>
            {
                var rest = joint.LocalRotation;
                return values => joint.LocalRotation = rest * Quaternion.Euler(new Vector3(values));
            }
        );

    public static ClipTarget Scale(string node) =>
        new(
            node,
            nameof(Scale),
            3,
            true,
            joint =>
            {
                var rest = joint.LocalScale;
                return values => joint.LocalScale = rest * (Vector3.One + new Vector3(values));
            }
        );

    public static ClipTarget Active(string node) =>
        new(node, nameof(Active), 1, false, joint => values => joint.Object.SetActive(values[0] > 0.5f));

    public bool IsAngles => Property is nameof(Rotation);
}
