namespace Bonetide.Game;

/// <summary>An authored objective: what it asks, what it does at its begin and end, and its two texts.</summary>
public sealed class ObjectiveData
{
    public ConditionBaseData[] Conditions { get; init; } = [];
    public ActionBaseData[] BeginActions { get; init; } = [];
    public ActionBaseData[] EndActions { get; init; } = [];
    public LocalizationKeyID DescriptionKeyID { get; init; }
    public LocalizationKeyID DescriptionCompleteKeyID { get; init; }
}
