/*
 * Raises a group's level one step at a time towards a maximum and announces each step through
 * OnExpand; both numbers are saved.
 */
namespace Bonetide.Game;

/// <summary>How many extra cells are open in every container of one group.</summary>
public sealed class ExpandModel
{
    [Saved]
    private int _expandLevel;

    [Saved]
    private int _expandLevelMax;

    public event Action<int>? OnExpand;

    public int ExpandLevel => _expandLevel;
    public int ExpandLevelMax => _expandLevelMax;
    public bool IsMaxLevel => _expandLevel >= _expandLevelMax;

    public void Initialization(int expandLevel, int expandLevelMax) =>
        (_expandLevel, _expandLevelMax) = (expandLevel, expandLevelMax);

    public void ExpandCells()
    {
        // At the maximum no event is sent either: with a maximum of 2, a third call does nothing.
        if (IsMaxLevel)
            return;
        _expandLevel++;
        OnExpand?.Invoke(_expandLevel);
    }
}
