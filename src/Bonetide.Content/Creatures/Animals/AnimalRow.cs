namespace Bonetide.Content;

/// <summary>An animal's row of animals.yaml.</summary>
public sealed class AnimalRow : CreatureRow
{
    /// <summary>The heading of the carcass's loot screen.</summary>
    public LocalizationKeyID Title { get; set; }
    public LootRuleRow[] Loot { get; set; } = [];

    public static AnimalRow Of(AnimalID animal) => Table.Load<AnimalRow>("animals.yaml", animal.ToString());
}
