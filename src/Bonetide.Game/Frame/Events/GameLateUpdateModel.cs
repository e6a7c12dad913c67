namespace Bonetide.Game;

/// <summary>The hub that is raised after all frame steps.</summary>
public sealed class GameLateUpdateModel : Component
{
    public event Action? OnLaterUpdate;

    protected override void LateStep() => OnLaterUpdate?.Invoke();
}
