/*
 * Advances CookItem conditions by the size of the batch that CampFiresModel reports. A batch of 3
 * takes a count from 4 to 7, which completes a target of 5.
 */
namespace Bonetide.Game;

/// <summary>Counts what the campfires have finished cooking.</summary>
public sealed class CookItemConditionController : CountConditionController<CookItemConditionData>
{
    [Inject]
    public CampFiresModel CampFiresModel { get; private set; } = null!;

    protected override void Subscribe() => CampFiresModel.OnCookItem += OnCookItem;

    protected override void Unsubscribe() => CampFiresModel.OnCookItem -= OnCookItem;

    private void OnCookItem(string itemName, int count) => Count(data => data.ItemName == itemName, count);
}
