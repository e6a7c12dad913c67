namespace Bonetide.Game;

/// <summary>Remembers that a shot has hurt something, until a weapon of that kind has paid for it in wear.</summary>
public sealed class RangedHits : Component
{
    /// <summary>How long after a shot its weapon looks here.</summary>
    public static readonly Wait WearDelay = Wait.Seconds(0.1f);

    /// <summary>Set by arrows, bolts and spears.</summary>
    public bool TargetAccessed { get; set; }
    public bool TargetBulletAccessed { get; set; }
}
