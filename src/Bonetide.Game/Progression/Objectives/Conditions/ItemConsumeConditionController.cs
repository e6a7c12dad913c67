/*
 * Advances ConsumeItem conditions by 1 as a use starts.
 */
namespace Bonetide.Game;

/// <summary>Counts the uses of an item as they start.</summary>
public sealed class ItemConsumeConditionController : CountConditionController<ConsumeItemConditionData>
{
    [Inject]
    public PlayerConsumeModel PlayerConsumeModel { get; private set; } = null!;

    protected override void Subscribe() => PlayerConsumeModel.OnStartConsumeProcess += OnStartConsume;

    protected override void Unsubscribe() => PlayerConsumeModel.OnStartConsumeProcess -= OnStartConsume;

    /// <summary>
    /// The event carries no item, so it is read from the model; without a current item no name
    /// matches.
    /// </summary>
    private void OnStartConsume() => Count(data => data.ItemName == PlayerConsumeModel.Item?.Name, 1);
}
