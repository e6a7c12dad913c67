namespace Bonetide.Game;

/// <summary>The vitals of a piece that has an entity bus of its own.</summary>
public sealed class PieceVitals : EntityVitals;
