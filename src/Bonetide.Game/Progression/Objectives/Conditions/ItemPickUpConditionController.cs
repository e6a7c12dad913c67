/*
 * Advances PickupItem conditions by the count that PickUpsModel reports, so a stack of 5 adds 5 at
 * once to those asking for that item.
 */
namespace Bonetide.Game;

/// <summary>Counts the items picked up from the ground.</summary>
public sealed class ItemPickUpConditionController : CountConditionController<PickupItemConditionData>
{
    [Inject]
    public PickUpsModel PickUpsModel { get; private set; } = null!;

    protected override void Subscribe() => PickUpsModel.OnPickUp += OnPickUp;

    protected override void Unsubscribe() => PickUpsModel.OnPickUp -= OnPickUp;

    private void OnPickUp(string itemName, int count) => Count(data => data.ItemName == itemName, count);
}
