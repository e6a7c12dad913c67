namespace Bonetide.Content;

/// <summary>A row of undead.yaml.</summary>
public sealed class UndeadRow : CreatureRow
{
    /// <summary>Of the body's authored size of 1.8 m.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Seconds from the raised arm to the end of the blow.</summary>
    public float AttackSeconds { get; set; }

    public static UndeadRow Of(EnemyID kind) => Table.Load<UndeadRow>("undead.yaml", kind.ToString());
}
