namespace Bonetide.Game;

/// <summary>Marks an object that creatures can aim at, or that can be credited with a kill.</summary>
public sealed class Target : Component
{
    public TargetID ID { get; set; }
}
