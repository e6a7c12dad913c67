namespace Bonetide.Game;

/// <summary>Shows a hatchet for a tree and a pickaxe for a rock.</summary>
public sealed class MineableCursorViewController : CursorViewController<MineableCursorView>
{
    protected override void Show()
    {
        base.Show();
        if (Aimed.Require<MineableObject>().RequiredToolPurpose == FPTool.ToolPurpose.BreakRocks)
            View.SetStoneIcon();
        else
            View.SetWoodIcon();
    }
}
