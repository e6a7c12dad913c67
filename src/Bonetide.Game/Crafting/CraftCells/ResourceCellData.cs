namespace Bonetide.Game;

/// <summary>What an ingredient's cell shows.</summary>
public readonly record struct ResourceCellData(
    int ItemId,
    int CellId,
    Sprite? Icon,
    string? Message,
    bool IsActive,
    bool IsSelected
)
{
    public static ResourceCellData Empty => new(-1, -1, null, null, false, false);

    /// <summary>"held/needed", red while short and faint while not active.</summary>
    public static string Amounts(int held, int needed, bool isActive = true) =>
        $"<color=#{(held < needed ? "FF0000" : "FFECC4")}{(isActive ? "FF" : "7F")}>{held}/{needed}</color>";
}
