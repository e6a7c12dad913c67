namespace Bonetide.Engine;

/// <summary>The body that a cry comes out of.</summary>
/// <param name="Size">1 is a person; a bigger throat has lower formants.</param>
/// <param name="Roughness">From 0, a clean note, to 1, a growl.</param>
/// <param name="Breath">From 0 to 1, the share of air in the voice.</param>
/// <param name="Flutter">Hertz; how fast the roughness rattles.</param>
public readonly record struct Throat(float Size, float Roughness, float Breath, float Flutter = 30);
