/*
 * Requests a change of the item in hand whenever the movement mode, the equipped item or the
 * equipped cell changes, and once at Start. Each trigger leads to Equip, which reads the current
 * state afresh, so the order of the events does not matter.
 */
namespace Bonetide.Game;

public interface IPlayerSwitcherWeaponController;

/// <summary>Asks for the equipped cell's item to be in hand, and for empty hands in the water.</summary>
public sealed class PlayerSwitcherWeaponController : IController, IPlayerSwitcherWeaponController
{
    [Inject]
    public PlayerMovementModel PlayerMovementModel { get; private set; } = null!;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    public void Enable()
    {
        PlayerMovementModel.OnChangeMovementID += Equip;
        HotBarModel.OnChangeEquipItem += Equip;
        HotBarModel.OnChangeEquipCell += Equip;
    }

    public void Start() => Equip();

    public void Disable()
    {
        // Each removal mirrors one in Enable; a missed one would leave Equip running after
        // Disable.
        PlayerMovementModel.OnChangeMovementID -= Equip;
        HotBarModel.OnChangeEquipItem -= Equip;
        HotBarModel.OnChangeEquipCell -= Equip;
    }

    private void Equip()
    {
        var cell = HotBarModel.EquipCell;
        // An empty cell and the water both lead to a null request, even if the cell holds an item
        // in the second case.
        var canHold = cell.IsHasItem && PlayerMovementModel.MovementID != PlayerMovementID.Water;
        PlayerEventHandler.ChangeEquippedItem.Try(canHold ? cell.Item : null, false);
    }
}
