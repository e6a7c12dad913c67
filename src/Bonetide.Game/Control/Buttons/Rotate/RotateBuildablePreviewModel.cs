namespace Bonetide.Game;

/// <summary>The angle, in degrees, by which the player has turned the piece about to be placed.</summary>
public sealed class RotateBuildablePreviewModel : Component
{
    public float RotateAngle { get; set; }
    public float RotateAngleStart { get; set; }
    public float RotationAngleCurrent { get; private set; }

    public void Rotate() => RotationAngleCurrent = (RotationAngleCurrent + RotateAngle) % 360;

    public void Reset() => RotationAngleCurrent = RotateAngleStart;
}
