namespace Bonetide.Game;

/// <summary>A strength or side effect that an item's information panel points out.</summary>
public enum AbilityID
{
    none,
    SuperDurability,
    SuperGathering,
    SuperStamina,
    SuperAim,
    DecreaseDizziness,
    DecreasePoisoning,
    DecreaseBleeding,
    SuperFraction,
    IncreasePoisoning,
    IncreaseDezziness,
    GatheringBonus,
    SuperDamage,
    SuperReload,
}
