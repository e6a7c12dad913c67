/*
 * Advances the angle held in the shared model on each press and sends out the new total, not the
 * step.
 */
namespace Bonetide.Game;

/// <summary>Turns the preview by one step on a press.</summary>
public sealed class RotateButtonViewController : ActionButtonViewController<RotateButtonView>
{
    [Inject]
    public RotateBuildablePreviewModel RotateBuildablePreviewModel { get; private set; } = null!;

    protected override void OnPointerDown()
    {
        // The angle wraps at 360: with a step of 90, a press at 270 gives 0.
        RotateBuildablePreviewModel.Rotate();
        PlayerEventHandler.RotateObject.Try(RotateBuildablePreviewModel.RotationAngleCurrent);
        SetLit(true);
    }

    protected override void OnPointerUp() => SetLit(false);
}
