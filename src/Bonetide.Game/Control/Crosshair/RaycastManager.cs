/*
 * Casts a ray forward from the world camera each frame and publishes the hit, or null when nothing
 * is within reach.
 */
namespace Bonetide.Game;

/// <summary>Tells the bus every frame what the crosshair is on.</summary>
public sealed class RaycastManager : PlayerBehaviour
{
    private readonly RaycastData _data = new();

    public required Camera WorldCamera { get; init; }

    /// <summary>Metres.</summary>
    public float RayLength { get; set; } = 1.5f;
    public int LayerMask { get; set; }

    protected override void FrameStep()
    {
        var ray = new Ray(WorldCamera.Transform.Position, WorldCamera.Transform.Forward);
        if (App.Physics.Raycast(ray, out var hit, RayLength, LayerMask, hitTriggers: true))
        {
            _data.Set(ray, hit);
            // The record is the same object as at the last hit, so comparing references would not
            // reveal its new contents; hence the forced set.
            Player.RaycastData.SetForce(_data);
        }
        else
            Player.RaycastData.Set(null);
    }
}
