namespace Bonetide.Game;

/// <summary>Carries player actions from the keys to whoever performs them.</summary>
public sealed class InputModel
{
    public UniqueAction<PlayerActions> OnInputAction { get; } = new();

    public void Input(PlayerActions action) => OnInputAction.Invoke(action);
}
