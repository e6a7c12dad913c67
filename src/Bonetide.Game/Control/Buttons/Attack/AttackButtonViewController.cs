/*
 * Passes presses and releases to one HeldAttack and keeps the icon lit in between.
 */
namespace Bonetide.Game;

/// <summary>Attacks for as long as the button is held.</summary>
public sealed class AttackButtonViewController : ActionButtonViewController<AttackButtonView>
{
    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    private HeldAttack Attack => field ??= new(PlayerEventHandler, GameUpdateModel);

    protected override void Show()
    {
        base.Show();
        // A revival counts as a release, even if the button is still held down.
        PlayerDeathModel.OnPreRevival += OnPointerUp;
    }

    protected override void Hide()
    {
        base.Hide();
        PlayerDeathModel.OnPreRevival -= OnPointerUp;
        // base.Hide has cut off the release event, so the repeated attack must be ended here or it
        // would outlast the button.
        Attack.Release();
    }

    protected override void OnPointerDown()
    {
        Attack.Press();
        SetLit(true);
    }

    protected override void OnPointerUp()
    {
        Attack.Release();
        SetLit(false);
    }
}
