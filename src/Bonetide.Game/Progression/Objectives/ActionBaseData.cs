namespace Bonetide.Game;

/// <summary>An authored action of an objective.</summary>
public abstract class ActionBaseData
{
    public ushort Id { get; init; }
    public abstract ActionID ActionID { get; }
}
