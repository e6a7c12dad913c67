namespace Bonetide.Content;

/// <summary>The chests that stand on the island.</summary>
public enum ChestKind
{
    Basic,
    Food,
    Military,
    Epic,
}
