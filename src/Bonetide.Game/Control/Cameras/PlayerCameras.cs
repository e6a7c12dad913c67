namespace Bonetide.Game;

/// <summary>The three cameras that the player looks through.</summary>
public sealed class PlayerCameras : Component
{
    public required Camera CameraWorld { get; init; }

    /// <summary>Draws the object in hand over the world, so that it never pokes into a wall.</summary>
    public required Camera CameraTools { get; init; }
    public required Camera CameraBackground { get; init; }

    public void ShowAllCameras() => SetActive(true);

    public void HideAllCameras() => SetActive(false);

    private void SetActive(bool isActive)
    {
        CameraWorld.Object.SetActive(isActive);
        CameraTools.Object.SetActive(isActive);
        CameraBackground.Object.SetActive(isActive);
    }
}
