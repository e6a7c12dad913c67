namespace Bonetide.Game;

/// <summary>The container of each view layer.</summary>
public sealed class LayersProvider : Provider<LayerID, Transform>;
