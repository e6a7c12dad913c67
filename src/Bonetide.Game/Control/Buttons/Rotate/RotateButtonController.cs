/*
 * Extends the equipment rule with a side effect: a visibility update on foot, whether from a
 * change of equipment or of movement, also puts the preview back to its starting angle.
 */
namespace Bonetide.Game;

public interface IRotateButtonController;

/// <summary>Shows the rotate button, and straightens the preview whenever the equipment changes.</summary>
public sealed class RotateButtonController()
    : EquipmentButtonController(ViewConfigID.RotateButton, ItemPropertyNames.CanPlaceableRotation),
        IRotateButtonController
{
    [Inject]
    public RotateBuildablePreviewModel RotateBuildablePreviewModel { get; private set; } = null!;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    protected override void UpdateViewVisible()
    {
        if (IsOnGround)
        {
            // Reset comes first because the next call sends out the angle that it leaves, which is
            // RotateAngleStart.
            RotateBuildablePreviewModel.Reset();
            PlayerEventHandler.RotateObject.Try(RotateBuildablePreviewModel.RotationAngleCurrent);
        }
        base.UpdateViewVisible();
    }
}
