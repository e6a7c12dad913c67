namespace Bonetide.Game;

/// <summary>The per-frame hub that running processes attach to.</summary>
public sealed class GameUpdateModel : Component
{
    public event Action? OnUpdate;

    protected override void FrameStep() => OnUpdate?.Invoke();
}
