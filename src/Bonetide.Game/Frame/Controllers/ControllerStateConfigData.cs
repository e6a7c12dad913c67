namespace Bonetide.Game;

/// <summary>The controllers of one state.</summary>
public sealed record ControllerStateConfigData(
    ControllerProcessingID ControllerProcessingID,
    IReadOnlyList<ControllerID> ControllerIDs
);
