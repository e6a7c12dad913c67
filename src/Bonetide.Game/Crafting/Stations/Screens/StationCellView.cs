namespace Bonetide.Game;

/// <summary>A station's slot, which also shows how far the unit in it is worked.</summary>
public abstract class StationCellView : CellView
{
    public Widget ProcessObject { get; set; } = null!;
    public Image ProcessAmount { get; set; } = null!;
    public Color ColorProcessDefault { get; set; }
    public Color ColorProcessBoost { get; set; }

    /// <param name="timeLeft">The share of the unit's time still to run; null hides the bar.</param>
    public void SetProcess(float? timeLeft, bool isBoost)
    {
        ProcessObject.Visible = timeLeft.HasValue;
        if (timeLeft is not { } share)
            return;
        ProcessAmount.Color = isBoost ? ColorProcessBoost : ColorProcessDefault;
        ProcessAmount.FillAmount = 1 - share;
    }

    public override void SetAsPassive()
    {
        base.SetAsPassive();
        SetProcess(null, false);
    }
}
