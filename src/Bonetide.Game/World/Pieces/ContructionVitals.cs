namespace Bonetide.Game;

/// <summary>The vitals of a construction that has an entity bus of its own.</summary>
public sealed class ContructionVitals : EntityVitals;
