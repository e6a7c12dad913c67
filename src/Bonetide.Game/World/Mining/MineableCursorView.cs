namespace Bonetide.Game;

/// <summary>Hints at the tool that the aimed resource needs.</summary>
public sealed class MineableCursorView : CursorView
{
    public Image ToolIcon { get; set; } = null!;
    public Sprite? ToolWood { get; set; }
    public Sprite? ToolStone { get; set; }

    public void SetWoodIcon() => ToolIcon.Sprite = ToolWood;

    public void SetStoneIcon() => ToolIcon.Sprite = ToolStone;
}
