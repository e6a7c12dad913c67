namespace Bonetide.Content;

/// <summary>What the ground is made of; the values are the terrain's surface indices.</summary>
public enum GroundKind
{
    Sand,
    Grass,
    Stone,
}
