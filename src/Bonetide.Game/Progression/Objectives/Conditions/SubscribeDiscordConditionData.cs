namespace Bonetide.Game;

/// <summary>Asks for the community link to be followed. Done once or not at all; no controller counts it, so no objective may ask it.</summary>
public sealed class SubscribeDiscordConditionData : ConditionBaseData
{
    public override ConditionID ConditionID => ConditionID.SubscribeDiscord;
}
