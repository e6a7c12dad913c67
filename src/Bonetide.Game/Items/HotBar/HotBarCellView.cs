namespace Bonetide.Game;

/// <summary>One slot of the hot bar on the HUD.</summary>
public sealed class HotBarCellView : CellViewBase
{
    public event Action<HotBarCellView>? OnPointDown;

    public void SetData(in HotBarCellData data)
    {
        Draw(data.Cell);
        SelectionBorderObject.Visible = data.IsVisibleBorder;
    }

    public void PointDown() => OnPointDown?.Invoke(this);
}
