namespace Bonetide.Game;

/// <summary>A kind of undead and its share of a wave.</summary>
public sealed record EnemyIDWeigth(EnemyID Value, int Weigth) : WeigthValue(Weigth);
