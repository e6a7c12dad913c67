namespace Bonetide.Game;

/// <summary>Marks an object of the game scene that only some graphics levels show.</summary>
public sealed class SceneryHolder(SceneryHolder.Kind kind) : Component
{
    public enum Kind
    {
        Clouds,
        Moon,
        Stars,
        Grass,
        Butterflies,
    }

    public void Apply(QualityConfig config) =>
        Object.SetActive(
            kind switch
            {
                Kind.Clouds => config.IsHasClouds,
                Kind.Moon => config.IsHasMoon,
                Kind.Stars => config.IsHasStars,
                Kind.Grass => config.IsHasGrass,
                _ => config.IsHasButterflies,
            }
        );
}
