namespace Bonetide.Game;

/// <summary>Where a site's current building stands.</summary>
public sealed class ShelterView(Transform container) : Component
{
    public Transform Container => container;
}
