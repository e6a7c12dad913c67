/*
 * Keeps one flag per reward row in a record stored through StorageModel. The authored flags go in
 * at construction, and OnEnable then hands the record to storage. Reads and writes by row pass
 * through to the nested Data.
 */
namespace Bonetide.Game;

/// <summary>Which of the tutorial's task rewards are still to be taken; a game reset keeps them.</summary>
public sealed class ObjectivesViewModel : Component
{
    private readonly Data _data = new() { UUID = "ObjectivesView" };

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    /// <summary>The authored flags of a record that has never been saved.</summary>
    public bool[] IsHasStart
    {
        init => _data.Set(value);
    }

    public bool IsHas(int row) => _data.Flags(row);

    public void SetIsHas(int row, bool value) => _data.SetFlag(row, value);

    protected override void OnEnable() => StorageModel.TryProcessing(_data);

    [ImmortalId("ObjectivesView")]
    public sealed class Data : DataBase, IImmortal
    {
        public bool IsHas1;
        public bool IsHas2;
        public bool IsHas3;
        public bool IsHas4;
        public bool IsHas5;
        public bool IsHas6;

        public bool Flags(int row) =>
            row switch
            {
                1 => IsHas1,
                2 => IsHas2,
                3 => IsHas3,
                4 => IsHas4,
                5 => IsHas5,
                6 => IsHas6,
                _ => throw new ArgumentOutOfRangeException(nameof(row)),
            };

        public void SetFlag(int row, bool value)
        {
            // Flags throws for a row outside 1 to 6, so the last arm of the switch below only
            // meets row 6. An unchanged flag returns here without marking the record as changed.
            if (Flags(row) == value)
                return;
            _ = row switch
            {
                1 => IsHas1 = value,
                2 => IsHas2 = value,
                3 => IsHas3 = value,
                4 => IsHas4 = value,
                5 => IsHas5 = value,
                _ => IsHas6 = value,
            };
            ChangeData();
        }

        /// <summary>
        /// Needs at least six flags, with row 1 at index 0; a shorter array throws. ChangeData is
        /// not called, so the authored start does not mark the record as changed.
        /// </summary>
        public void Set(bool[] flags) =>
            (IsHas1, IsHas2, IsHas3, IsHas4, IsHas5, IsHas6) = (
                flags[0],
                flags[1],
                flags[2],
                flags[3],
                flags[4],
                flags[5]
            );
    }
}
