namespace Bonetide.Game;

/// <summary>A spawn point and its share of a wave.</summary>
public sealed record TransformWeigth(Transform Value, int Weigth) : WeigthValue(Weigth);
