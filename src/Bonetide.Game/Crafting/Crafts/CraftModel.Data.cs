/*
 * Holds what CraftModel saves: the running crafts, the queue, the finished items without room, the
 * slot level, the boost and the studied recipes. The mutating methods of the two data classes call
 * ChangeData after a change, so CraftModel goes through them instead of writing to the public
 * fields. Places matter in the lists: the queue is served from index 0 and finished items are
 * taken from the end.
 */
namespace Bonetide.Game;

// The saved records. They hold items by id, so that a saved craft follows later changes to the item table.
public sealed partial class CraftModel
{
    /// <summary>One running craft; its times are seconds.</summary>
    public sealed class CraftInfo
    {
        [Saved]
        private int _itemData;

        [Saved]
        private float _allTime;

        [Saved]
        private float _remainingTime;

        /// <summary>
        /// Leaves the fields at 0, for a craft that is rebuilt from a save rather than started from
        /// an item.
        /// </summary>
        public CraftInfo() { }

        public CraftInfo(ItemData item)
        {
            _itemData = item.Id;
            // The duration is copied at the start, so a later change to the recipe does not
            // disturb the progress of a craft already running.
            _allTime = _remainingTime = item.Recipe.Duration;
        }

        public int ItemId => _itemData;
        public float AllTime => _allTime;
        public float RemainingTime => _remainingTime;

        /// <summary>
        /// May go below 0: a craft with 0.05 left and a step of 0.1 ends at -0.05. CraftModel
        /// therefore tests for 0 or less, and the next craft starts with its full duration.
        /// </summary>
        public void Advance(float seconds) => _remainingTime -= seconds;
    }

    public sealed class Data : DataBase
    {
        public int UpgradeLevel;
        public float BoostRemainingTime;
        public List<int> Queue = [];
        public List<CraftInfo> Craft = [];

        /// <summary>Finished items that found no room, the newest last.</summary>
        public List<int> CraftCompleted = [];

        public void SetUpgradeLevel(int level)
        {
            UpgradeLevel = level;
            ChangeData();
        }

        public void SetBoostRemainingTime(float seconds)
        {
            BoostRemainingTime = seconds;
            ChangeData();
        }

        public void AddToQueue(int itemId) => Add(Queue, itemId);

        public void RemoveFromQueueAt(int index) => RemoveAt(Queue, index);

        public void AddToCraft(CraftInfo craft) => Add(Craft, craft);

        public void RemoveFromCraftAt(int index) => RemoveAt(Craft, index);

        public void AddToCraftCompleted(int itemId) => Add(CraftCompleted, itemId);

        public void RemoveFromCraftCompletedAt(int index) => RemoveAt(CraftCompleted, index);

        /// <summary>
        /// Replaces the craft in its slot, so the other running crafts keep their places in the
        /// row.
        /// </summary>
        public void SetToCraftAt(int index, CraftInfo craft)
        {
            Craft[index] = craft;
            ChangeData();
        }

        public void AdvanceCrafts(float seconds)
        {
            foreach (var craft in Craft)
                craft.Advance(seconds);
            // This is called each tick, so an idle workshop does not report a change.
            if (Craft.Count > 0)
                ChangeData();
        }

        /// <summary>
        /// Removes matching entries from the three item lists and reports one change for them
        /// together, or none if nothing matched.
        /// </summary>
        public void Discard(Predicate<int> isUnwanted)
        {
            var discarded =
                Craft.RemoveAll(craft => isUnwanted(craft.ItemId))
                + Queue.RemoveAll(isUnwanted)
                + CraftCompleted.RemoveAll(isUnwanted);
            if (discarded > 0)
                ChangeData();
        }

        private void Add<T>(List<T> list, T entry)
        {
            list.Add(entry);
            ChangeData();
        }

        private void RemoveAt<T>(List<T> list, int index)
        {
            list.RemoveAt(index);
            ChangeData();
        }
    }

    /// <summary>
    /// A record of its own, with its own UUID, so studied recipes are loaded separately from the
    /// running crafts.
    /// </summary>
    [ImmortalId("CraftUnlocked")]
    public sealed class DataImmortal : DataBase, IImmortal
    {
        public List<int> Unlocked = [];

        public void AddToUnlocked(int itemId)
        {
            Unlocked.Add(itemId);
            ChangeData();
        }
    }
}
