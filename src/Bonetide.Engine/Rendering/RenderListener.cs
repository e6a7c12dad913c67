namespace Bonetide.Engine;

/// <summary>A component that acts just before a camera draws the mesh of its object.</summary>
public abstract class RenderListener : Component
{
    protected internal abstract void OnWillRender(Camera camera);

    protected override void OnEnable() => App.Rendering.Listeners.Add(this);

    protected override void OnDisable() => App.Rendering.Listeners.Remove(this);
}
