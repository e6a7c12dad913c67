/*
 * Enable starts a routine that compares the player's deaths with the configured threshold, shows
 * the button, waits and hides it. Disable can cut this short at any point.
 */
namespace Bonetide.Game;

public interface IDiscordController;

/// <summary>Shows the community button for a while to a player who has died often enough.</summary>
public sealed class DiscordController : Component, IController, IDiscordController
{
    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public DiscordModel DiscordModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    private ViewSlot Button => field ??= new(ViewsSystem, ViewConfigID.DiscordButton);

    public void Enable() => StartRoutine(Invite());

    public void Start() { }

    public void Disable()
    {
        StopAllRoutines();
        // A stopped routine never reaches its own Hide, so the button has to be taken down here.
        Button.Hide();
    }

    private IEnumerator Invite()
    {
        yield return null;
        // Checked once per Enable: with a threshold of 3, two deaths end the routine and three
        // show the button.
        if (PlayerDeathModel.DeathCount < DiscordModel.DeathCount)
            yield break;
        Button.Show();
        yield return Wait.Seconds(DiscordModel.Duration);
        Button.Hide();
    }
}
