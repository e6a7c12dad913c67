namespace Bonetide.Game;

/// <summary>The loop of one part of the day, between two game hours; a start after the end wraps past midnight.</summary>
public sealed record EnvironmentAudioConfig(
    EnvironmentTimeOfDayID EnvironmentTimeOfDayID,
    AudioID AudioID,
    float TimeStart,
    float TimeEnd
);
