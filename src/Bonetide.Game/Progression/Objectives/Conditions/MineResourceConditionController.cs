namespace Bonetide.Game;

/// <summary>Counts what mining yields; a hit that yields nothing still tests the condition.</summary>
public sealed class MineResourceConditionController : CountConditionController<MineResourceConditionData>
{
    [Inject]
    public MineableObjectsModel MineableObjectsModel { get; private set; } = null!;

    protected override void Subscribe() => MineableObjectsModel.OnMine += OnMine;

    protected override void Unsubscribe() => MineableObjectsModel.OnMine -= OnMine;

    private void OnMine(ItemData item, int count) => Count(data => data.ItemName == item.Name, count);
}
