namespace Bonetide.Game;

/// <summary>What one view id stands for: a template, its classes and its layer.</summary>
public sealed record ViewConfigData(
    ViewConfigID ViewConfigID,
    ViewID ViewID,
    Type View,
    Type? Controller,
    LayerID LayerID
);
