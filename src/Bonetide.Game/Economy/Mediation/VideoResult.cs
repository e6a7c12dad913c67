namespace Bonetide.Game;

/// <summary>How an interstitial ended.</summary>
public enum VideoResult
{
    Ended,
    Failed,
}
