namespace Bonetide.Game;

/// <summary>A part of the player, on the player object or below it.</summary>
public abstract class PlayerBehaviour : EntityBehaviour
{
    public PlayerEventHandler Player => field ??= GetInParent<PlayerEventHandler>()!;
}
