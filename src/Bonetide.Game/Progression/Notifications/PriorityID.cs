namespace Bonetide.Game;

/// <summary>How important a notification card is; the larger number wins the slot.</summary>
public enum PriorityID
{
    None,
    Tutorial,
    Wave,
}
