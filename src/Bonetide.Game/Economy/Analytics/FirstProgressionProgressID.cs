namespace Bonetide.Game;

/// <summary>The milestones of a first game.</summary>
public enum FirstProgressionProgressID
{
    FirstStrart,
    FirstShelter,
    FirstNightAttackCompleted,
    FirstShelterUpdate,
}
