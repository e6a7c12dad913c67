/*
 * Passes the stamina share it is given straight to an image fill.
 */
namespace Bonetide.Game;

/// <summary>The HUD's stamina bar.</summary>
public sealed class StaminaBarView : ViewBase
{
    public Image AmountImage { get; set; } = null!;

    public void SetAmount(float value) => AmountImage.FillAmount = value;
}
