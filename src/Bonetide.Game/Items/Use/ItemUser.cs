/*
 * Turns the properties of an item into effects on the player: poison, antidote, changes of health,
 * food and water, and an end to bleeding. Use does not ask CanUse or play the sound, so both are
 * left to its caller. It reads the consume time first, since that decides whether the vitals
 * change in one step or over time, and takes the sip or the item last, without waiting for the
 * timer.
 */
using System.Diagnostics.CodeAnalysis;
using static Bonetide.Game.ItemPropertyNames;

namespace Bonetide.Game;

/// <summary>Eats, drinks or applies the item in a cell.</summary>
public sealed class ItemUser : Component
{
    [Inject]
    public PlayerConsumeModel PlayerConsumeModel { get; private set; } = null!;

    [Inject]
    public PlayerPoisonDamagerModel PlayerPoisonDamagerModel { get; private set; } = null!;

    [Inject]
    public PlayerBleedingDamagerModel PlayerBleedingDamagerModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerFoodModel PlayerFoodModel { get; private set; } = null!;

    [Inject]
    public PlayerWaterModel PlayerWaterModel { get; private set; } = null!;

    [Inject]
    public PlayerHealProcessModel PlayerHealProcessModel { get; private set; } = null!;

    [Inject]
    public PlayerEatProcessModel PlayerEatProcessModel { get; private set; } = null!;

    [Inject]
    public PlayerDrinkProcessModel PlayerDrinkProcessModel { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    public bool CanUse([NotNullWhen(true)] SavableItem? item) =>
        item is not null && PlayerConsumeModel.IsCanConsume && item.IsCanConsume();

    /// <param name="isAtOnce">Changes the vitals in one step; the timer of the use runs all the same.</param>
    public void Use(ItemsContainer container, int cellId, bool isAtOnce = false)
    {
        // The cell must hold an item, as an empty one is not checked for here.
        var item = container.GetItem(cellId)!;
        // Poison needs both properties; an item with only one of them adds none.
        if (item.TryGetProperty(PoisonDamage, out var damage) && item.TryGetProperty(PoisonTime, out var time))
            PlayerPoisonDamagerModel.AddPoison(time.Float.Current, damage.Float.Current);
        if (item.HasProperty(Antidote))
            PlayerPoisonDamagerModel.AddAntidote();

        // Without a consume time this is 0, so the vitals change at once and no timer starts.
        var seconds = item.GetProperty(ConsumeTime)?.Float.Current ?? 0;
        Change(HealthChange, PlayerHealthModel, PlayerHealProcessModel.AddHeal);
        Change(HungerChange, PlayerFoodModel, PlayerEatProcessModel.AddEat);
        Change(ThirstChange, PlayerWaterModel, PlayerDrinkProcessModel.AddDrink);
        if (seconds > 0)
            PlayerConsumeModel.StartConsume(seconds, container, cellId);

        if (item.HasProperty(StopBleeding))
            PlayerBleedingDamagerModel.SetHitFrom(false);
        if (TakeSip(item))
            container.RemoveItemsFromCell(cellId, 1);

        void Change(string property, ReserveVitalModel vital, Action<float, float, bool> addPortion)
        {
            // An item without this property leaves the vital alone.
            if (item.GetProperty(property)?.Int.Current is not { } change)
                return;
            if (isAtOnce || seconds <= 0)
                vital.Adjust(change);
            else
                addPortion(seconds, change, change > vital.Max);
        }
    }

    public void PlaySound(SavableItem item)
    {
        if (item.TryGetProperty(ConsumeSound, out var sound))
            AudioSystem.PlayOnce(sound.AudioID);
    }

    /// <summary>True when one item is used up; the next of its stack then starts full.</summary>
    private static bool TakeSip(SavableItem item)
    {
        if (!item.TryGetProperty(Sips, out var sips))
            return true;
        // With a default of 3, uses leave 2, then 1; the third finds 1, puts back 3 for the next
        // item and returns true, so the cell loses one.
        var isUsedUp = sips.Int.Current <= 1;
        sips.Int.Current = isUsedUp ? sips.Int.Default : sips.Int.Current - 1;
        item.SetProperty(sips);
        return isUsedUp;
    }
}
