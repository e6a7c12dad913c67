namespace Bonetide.Content;

/// <summary>The trees and rocks that can be mined.</summary>
public enum ResourceKind
{
    Palm,
    AppleTree,
    Birch,
    Rock,
    Ore,
}
