/*
 * Gives the shared portion model its stored list of meals. AddEat appends a portion through the
 * base Add, whose event starts the controller's process; ageing then removes the portion once its
 * time is used up.
 */
namespace Bonetide.Game;

/// <summary>The food that the player has taken and that is still adding to food.</summary>
public sealed class PlayerEatProcessModel : PortionProcessModel<PlayerEatProcessModel.EatData>
{
    public sealed class EatData : VitalPortion
    {
        [Saved]
        internal float _eatValue;

        [Saved]
        internal bool _isOverflow;

        public override float Value => _eatValue;
        public override bool IsOverflow => _isOverflow;
    }

    public sealed class Data : DataBase
    {
        public List<EatData> EatDatas = [];
    }

    private readonly Data _data = new() { UUID = "PlayerEatProcess" };

    public bool IsHasEat => Pending.Count > 0;

    protected override DataBase SavedRecord => _data;
    protected override List<EatData> Pending => _data.EatDatas;

    public event Action? OnAddEat
    {
        add => OnAdd += value;
        remove => OnAdd -= value;
    }
    public event Action? OnEndEat
    {
        add => OnEnd += value;
        remove => OnEnd -= value;
    }

    /// <summary>
    /// With a time of 0 the first tick hands out the whole value, and the ageing in that same tick
    /// removes the portion, so it counts once.
    /// </summary>
    public void AddEat(float time, float eat, bool isOverflow) =>
        Add(
            new()
            {
                AllTime = time,
                _eatValue = eat,
                _isOverflow = isOverflow,
            }
        );
}
