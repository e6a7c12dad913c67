namespace Bonetide.Game;

/// <summary>Keeps its object's Z pointing at an anchor, as a forearm points at the shoulder and a bowstring at the nock.</summary>
public sealed class Tether(Transform anchor) : Component
{
    /// <summary>Scales a mesh that is one metre long so that it ends at the anchor.</summary>
    public bool Stretches { get; init; }

    protected override void LateStep()
    {
        // Worked out in the parent's space, so that the object does not roll as the player looks up or down.
        var toAnchor = Transform.Parent!.InverseTransformPoint(anchor.Position) - Transform.LocalPosition;
        Transform.LocalRotation = Quaternion.FromTo(-Vector3.Forward, toAnchor) * Quaternion.Euler(0, 180, 0);
        if (Stretches)
            Transform.LocalScale = new Vector3(1, 1, toAnchor.Length());
    }
}
