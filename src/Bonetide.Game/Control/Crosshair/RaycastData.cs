namespace Bonetide.Game;

/// <summary>What the crosshair is on; one record is rewritten every frame, so read it and do not keep it.</summary>
public sealed class RaycastData
{
    public Ray CameraRay { get; private set; }
    public RaycastHit HitInfo { get; private set; }
    public SceneObject Object => HitInfo.Object;
    public InteractableObject? InteractableObject { get; private set; }
    public bool ObjectIsInteractable => InteractableObject is not null;

    public void Set(Ray ray, in RaycastHit hit)
    {
        (CameraRay, HitInfo) = (ray, hit);
        InteractableObject = Object.Get<InteractableObject>() is { Enabled: true } interactable ? interactable : null;
    }
}
