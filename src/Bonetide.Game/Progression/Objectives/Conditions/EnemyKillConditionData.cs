namespace Bonetide.Game;

/// <summary>Asks for undead of a kind to be killed, by anybody.</summary>
public sealed class EnemyKillConditionData : CountConditionData
{
    public EnemyID EnemyID { get; init; }
    public required int KillCount { get; init; }

    public override ConditionID ConditionID => ConditionID.EnemyKill;
    public override int Value => KillCount;
}
