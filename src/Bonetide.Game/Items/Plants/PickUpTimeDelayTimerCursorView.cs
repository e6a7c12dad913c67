namespace Bonetide.Game;

/// <summary>How far a harvested source has grown back.</summary>
public class PickUpTimeDelayTimerCursorView : CursorView
{
    public Image AmountImage { get; set; } = null!;

    public void SetFillAmount(float remainingShare) => AmountImage.FillAmount = 1 - remainingShare;
}
