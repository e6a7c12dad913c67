/*
 * Gives the shared portion model its stored list of medicine. AddHeal appends a portion through
 * the base Add, whose event starts the controller's process; several portions run side by side,
 * each on its own time.
 */
namespace Bonetide.Game;

/// <summary>The medicine that the player has taken and that is still adding to health.</summary>
public sealed class PlayerHealProcessModel : PortionProcessModel<PlayerHealProcessModel.HealData>
{
    public sealed class HealData : VitalPortion
    {
        [Saved]
        internal float _healValue;

        [Saved]
        internal bool _isOverflow;

        public override float Value => _healValue;
        public override bool IsOverflow => _isOverflow;
    }

    public sealed class Data : DataBase
    {
        public List<HealData> HealDatas = [];
    }

    private readonly Data _data = new() { UUID = "PlayerHealProcess" };

    public bool IsHasHeal => Pending.Count > 0;

    protected override DataBase SavedRecord => _data;
    protected override List<HealData> Pending => _data.HealDatas;

    public event Action? OnAddHeal
    {
        add => OnAdd += value;
        remove => OnAdd -= value;
    }
    public event Action? OnEndHeal
    {
        add => OnEnd += value;
        remove => OnEnd -= value;
    }

    /// <summary>
    /// Time runs on while the player is dead: the controller then skips the shares but still ages
    /// the portions, so what falls due in that time is lost.
    /// </summary>
    public void AddHeal(float time, float heal, bool isOverflow) =>
        Add(
            new()
            {
                AllTime = time,
                _healValue = heal,
                _isOverflow = isOverflow,
            }
        );
}
