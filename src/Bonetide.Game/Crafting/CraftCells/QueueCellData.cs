namespace Bonetide.Game;

/// <summary>What a slot of the craft queue shows. It burns while its craft runs; its progress is the share still to do.</summary>
public readonly record struct QueueCellData(
    int CellId,
    int ItemId,
    Sprite? ItemIcon,
    bool IsSelected,
    bool isBurn = false,
    bool isBoost = false,
    float Progress = 0,
    string? TimeLeft = null
);
