namespace Bonetide.Game;

public partial class FPTool
{
    /// <summary>The kind of work that a tool does.</summary>
    public enum ToolPurpose
    {
        CutWood,
        BreakRocks,
    }
}
