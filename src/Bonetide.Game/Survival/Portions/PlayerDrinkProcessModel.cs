/*
 * Gives the shared portion model its stored list of drinks. AddDrink builds a portion and hands it
 * to the base Add, which appends it, marks the record as changed and raises the event that starts
 * the controller's process.
 */
namespace Bonetide.Game;

/// <summary>The drink that the player has taken and that is still adding to water.</summary>
public sealed class PlayerDrinkProcessModel : PortionProcessModel<PlayerDrinkProcessModel.DrinkData>
{
    public sealed class DrinkData : VitalPortion
    {
        [Saved]
        internal float _drinkValue;

        [Saved]
        internal bool _isOverflow;

        public override float Value => _drinkValue;
        public override bool IsOverflow => _isOverflow;
    }

    public sealed class Data : DataBase
    {
        public List<DrinkData> DrinkDatas = [];
    }

    private readonly Data _data = new() { UUID = "PlayerDrinkProcess" };

    public bool IsHasDrink => Pending.Count > 0;

    protected override DataBase SavedRecord => _data;
    protected override List<DrinkData> Pending => _data.DrinkDatas;

    public event Action? OnAddDrink
    {
        add => OnAdd += value;
        remove => OnAdd -= value;
    }
    public event Action? OnEndDrink
    {
        add => OnEnd += value;
        remove => OnEnd -= value;
    }

    /// <summary>
    /// Setting AllTime also fills the remaining time. A drink of 20 over 10 seconds adds 1 in a
    /// tick of half a second.
    /// </summary>
    public void AddDrink(float time, float drink, bool isOverflow) =>
        Add(
            new()
            {
                AllTime = time,
                _drinkValue = drink,
                _isOverflow = isOverflow,
            }
        );
}
