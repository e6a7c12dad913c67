namespace Bonetide.Game;

/// <summary>What a recipe's cell shows. It is active when it can be crafted now.</summary>
public readonly record struct CraftCellData(
    int ItemId,
    int CellId,
    Sprite? Icon,
    string Name,
    bool IsLocked,
    bool IsCanUnlock,
    bool IsEpic,
    bool IsActive,
    bool IsSelected
);
