namespace Bonetide.Game;

/// <summary>The blueprint scrolls lying in the world.</summary>
public sealed class BlueprintObjectsModel : RewardObjectsModel
{
    [Inject]
    public BluePrintsModel BluePrintsModel { get; private set; } = null!;

    /// <summary>Blueprints that one scroll is worth.</summary>
    public int AdjustValue { get; set; }

    /// <summary>Scrolls that a blueprint item among an object's drops turns into.</summary>
    public int CountToDrop { get; set; }

    protected override RewardProvider CreateProvider() => new BlueprintsProvider(Object);

    protected override void Collect(RewardObject reward)
    {
        BluePrintsModel.Adjust(AdjustValue);
        PlayCollectSound(reward);
        ActionsLogModel.SendMessage(new MessageAppendBlueprintData(AdjustValue));
    }
}
