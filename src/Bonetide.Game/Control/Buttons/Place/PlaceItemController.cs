namespace Bonetide.Game;

public interface IPlaceItemController;

/// <summary>Shows the place button, and allows the preview, while a placeable item is in hand.</summary>
public sealed class PlaceItemController()
    : EquipmentButtonController(ViewConfigID.PlaceButton, ItemPropertyNames.IsPlaceable),
        IPlaceItemController
{
    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    public override void Disable()
    {
        base.Disable();
        PlayerEventHandler.CanShowObjectPreview.Set(false);
    }

    protected override void UpdateViewVisible()
    {
        if (IsOnGround)
            PlayerEventHandler.CanShowObjectPreview.Set(IsCanShow);
        base.UpdateViewVisible();
    }
}
