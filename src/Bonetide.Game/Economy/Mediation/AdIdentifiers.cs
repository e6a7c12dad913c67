namespace Bonetide.Game;

/// <summary>What an ad network knows the game and its ad units by; all empty in this edition.</summary>
public sealed record AdIdentifiers(
    string ApplicationKey = "",
    string BannerId = "",
    string InterstitialId = "",
    string RewardedId = ""
);
