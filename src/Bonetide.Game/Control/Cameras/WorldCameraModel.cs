namespace Bonetide.Game;

/// <summary>The camera that shows the world at the moment.</summary>
public sealed class WorldCameraModel(Camera first) : Component
{
    public event Action? OnChangeCamera;

    public Camera WorldCamera { get; private set; } = first;

    public void SetCamera(Camera camera)
    {
        WorldCamera = camera;
        OnChangeCamera?.Invoke();
    }
}
