namespace Bonetide.Game;

/// <summary>Draws the running and waiting crafts into the craft screen's queue row.</summary>
public sealed class CraftQueueRow(CraftViewModel model, CraftModel crafts)
{
    // The row is drawn every frame, so each text is made only once.
    private readonly Dictionary<int, string> _timeTexts = [];

    /// <summary>Without leading zeros, and without hours or minutes that are 0.</summary>
    public static string TimeText(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return $"{(time.Hours > 0 ? $"{time.Hours}:" : "")}{(time.Minutes > 0 ? $"{time.Minutes}:" : "")}{time.Seconds}";
    }

    public void Draw(CraftView view)
    {
        view.SetIsVisibleFirstQueueCellView(crafts.IsMaxLevelUpgrade);
        view.SetIsVisibleBoostButton(crafts.CountCells > 0);
        for (var place = 0; place < crafts.CountAllQueueCells; place++)
        {
            var isExtra = crafts.IsMaxLevelUpgrade && place == crafts.CountAllQueueCells - 1;
            var isBought = crafts.IsMaxLevelUpgrade || place < crafts.CountCraftCellsAtLevel;
            var cell = view.QueueCells[isExtra ? 0 : place + 1];
            cell.SetDefaultColor(isBought ? cell.BackgroundColorDefault : cell.BackgroundColorNotBuyed);
            cell.SetData(DataOf(place));
        }
    }

    /// <summary>Selects whatever is at a place now, or nothing when it is empty.</summary>
    public void Select(int place)
    {
        if (crafts.ItemAt(place) is { } item)
            model.SelectCell(CraftViewModel.ContainerID.Queue, place, item.Id);
        else
            model.RemoveSelectCell();
    }

    private QueueCellData DataOf(int place)
    {
        var item = crafts.ItemAt(place);
        var data = new QueueCellData(
            place,
            item?.Id ?? -1,
            item?.Icon,
            model.IsSelected(CraftViewModel.ContainerID.Queue, place)
        );
        if (place >= crafts.Craft.Count)
            return data;
        var craft = crafts.Craft[place];
        var seconds = (int)Math.Round(craft.RemainingTime, 3);
        return data with
        {
            isBurn = true,
            isBoost = crafts.IsBoostNow,
            Progress = craft.RemainingTime / craft.AllTime,
            TimeLeft = _timeTexts.GetValueOrDefault(seconds) ?? (_timeTexts[seconds] = TimeText(seconds)),
        };
    }
}
