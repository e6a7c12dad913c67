/*
 * Listens to the hot bar between Enable and Disable and force-stops the player's Aim activity. The
 * two methods must subscribe and unsubscribe the same handlers, or a later Enable would add them
 * twice.
 */
namespace Bonetide.Game;

public interface IPlayerAimController;

/// <summary>Ends aiming when another hot-bar cell is chosen or the equipped one runs empty.</summary>
public sealed class PlayerAimController : IController, IPlayerAimController
{
    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    public void Enable()
    {
        HotBarModel.OnChangeEquipItem += StopIfEmptyHanded;
        HotBarModel.OnChangeEquipCell += PlayerEventHandler.Aim.ForceStop;
    }

    public void Start() { }

    public void Disable()
    {
        HotBarModel.OnChangeEquipItem -= StopIfEmptyHanded;
        HotBarModel.OnChangeEquipCell -= PlayerEventHandler.Aim.ForceStop;
    }

    private void StopIfEmptyHanded()
    {
        // Swapping one item for another in the equipped cell leaves the aim running.
        if (!HotBarModel.EquipCell.IsHasItem)
            PlayerEventHandler.Aim.ForceStop();
    }
}
