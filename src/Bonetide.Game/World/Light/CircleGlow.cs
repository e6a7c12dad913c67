namespace Bonetide.Game;

/// <summary>Keeps a halo just behind its parent's origin and facing whichever camera draws it.</summary>
public sealed class CircleGlow : RenderListener
{
    /// <summary>Metres.</summary>
    public const float ParentOffset = 0.1f;

    protected override void OnWillRender(Camera camera)
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LookAt(camera.Transform.Position);
        Transform.Position -= Transform.Forward * ParentOffset;
    }
}
