namespace Bonetide.Game;

/// <summary>A way of holding an object, and the pose on its way there.</summary>
public sealed class TransformOffset
{
    /// <summary>The share of the remaining way that is covered in a second.</summary>
    public float LerpSpeed { get; set; } = 9;

    /// <summary>Metres.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Degrees of pitch, yaw and roll.</summary>
    public Vector3 Rotation { get; set; }
    public Vector3 CurrentPosition { get; private set; }
    public Vector3 CurrentRotation { get; private set; }

    public void Reset() => (CurrentPosition, CurrentRotation) = (Vector3.Zero, Vector3.Zero);

    public void ContinueFrom(TransformOffset other) =>
        (CurrentPosition, CurrentRotation) = (other.CurrentPosition, other.CurrentRotation);

    public void Update(float deltaTime)
    {
        var share = Maths.Clamp01(deltaTime * LerpSpeed);
        var now = CurrentRotation;
        var turn = new Vector3(
            Maths.DeltaAngle(now.X, Rotation.X),
            Maths.DeltaAngle(now.Y, Rotation.Y),
            Maths.DeltaAngle(now.Z, Rotation.Z)
        );
        CurrentPosition = Maths.Lerp(CurrentPosition, Position, share);
        CurrentRotation = now + turn * share;
    }
}
