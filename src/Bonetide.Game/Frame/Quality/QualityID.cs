namespace Bonetide.Game;

/// <summary>The graphics levels; None is saved until one has been applied.</summary>
public enum QualityID : byte
{
    None,
    Low,
    Medium,
    High,
}
