namespace Bonetide.Game;

/// <summary>The food that the player has taken and that is still adding to food.</summary>
public sealed class PlayerEatProcessModel : PortionProcessModel<PlayerEatProcessModel.EatData>
{
    public sealed class EatData : IVitalPortion
    {
        [Saved]
        internal float _allTime;

        [Saved]
        internal float _remainingTime;

        [Saved]
        internal float _eatValue;

        [Saved]
        internal bool _isOverflow;

        public float Value => _eatValue;
        public float AllTime => _allTime;
        public float RemainingTime
        {
            get => _remainingTime;
            set => _remainingTime = value;
        }
        public bool IsOverflow => _isOverflow;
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

    public void AddEat(float time, float eat, bool isOverflow) =>
        Add(
            new()
            {
                _allTime = time,
                _remainingTime = time,
                _eatValue = eat,
                _isOverflow = isOverflow,
            }
        );
}
