namespace Bonetide.Game;

/// <summary>The row of quick-access slots at the bottom of the HUD.</summary>
public sealed class HotBarView : ViewBase
{
    public IReadOnlyList<HotBarCellView> Cells { get; set; } = [];
}
