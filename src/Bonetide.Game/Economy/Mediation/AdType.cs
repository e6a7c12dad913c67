namespace Bonetide.Game;

/// <summary>The two ad networks.</summary>
public enum AdType
{
    None,
    FirstNetwork,
    SecondNetwork,
}
