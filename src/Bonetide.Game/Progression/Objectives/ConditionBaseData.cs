namespace Bonetide.Game;

/// <summary>An authored condition of an objective.</summary>
public abstract class ConditionBaseData
{
    public ushort Id { get; init; }
    public abstract ConditionID ConditionID { get; }
}
