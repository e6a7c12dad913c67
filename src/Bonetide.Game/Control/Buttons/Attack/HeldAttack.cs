namespace Bonetide.Game;

/// <summary>An attack that strikes once at the press and then asks to go on every frame until the release.</summary>
public sealed class HeldAttack(PlayerEventHandler player, GameUpdateModel hub)
{
    private readonly FrameProcess _repeat = new(hub, _ => player.AttackContinuously.Try());

    public void Press()
    {
        _repeat.Begin();
        player.AttackOnce.Try();
    }

    public void Release() => _repeat.End();
}
