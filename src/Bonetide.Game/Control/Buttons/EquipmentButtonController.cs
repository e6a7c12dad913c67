namespace Bonetide.Game;

/// <summary>Shows a button while the player is on foot and holds an item with a certain property.</summary>
public abstract class EquipmentButtonController(ViewConfigID viewID, string itemProperty)
    : GroundButtonController(viewID)
{
    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    public override bool IsCanShow =>
        IsOnGround && HotBarModel.EquipCell is { IsHasItem: true, Item: { } item } && item.HasProperty(itemProperty);

    public override void Enable()
    {
        HotBarModel.OnChangeEquipCell += UpdateViewVisible;
        HotBarModel.OnChangeEquipItem += UpdateViewVisible;
        base.Enable();
    }

    public override void Disable()
    {
        HotBarModel.OnChangeEquipCell -= UpdateViewVisible;
        HotBarModel.OnChangeEquipItem -= UpdateViewVisible;
        base.Disable();
    }
}
