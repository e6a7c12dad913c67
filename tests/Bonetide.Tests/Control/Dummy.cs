/*
 * Stands a thin board squarely in the line of sight, so that a strike hits it without further
 * aiming, either as a bare recorder of damage or as a stone wall with real building health.
 */
namespace Bonetide.Tests;

/// <summary>A board in front of the player's eyes that notes the damage it takes.</summary>
internal sealed class Dummy : Component, Models.IDamageable
{
    public List<float> Hits { get; } = [];

    /// <summary>
    /// The place and rotation are read from the eyes once, at the call. A player who turns or moves
    /// afterwards leaves the board behind, so wield and turn first.
    /// </summary>
    public static SceneObject Board(Play game, float metres, params Component[] parts) =>
        game.Scene.Add(
            new SceneObject("Board") { Layer = Layers.Buildings }
                .At(game.Eyes.Position + game.Eyes.Forward * metres, game.Eyes.Rotation)
                .With(new BoxCollider { Size = new(3, 3, 0.1f) })
                .With(parts)
        );

    public static Dummy Ahead(Play game, float metres = 2) => Board(game, metres, new Dummy()).Require<Dummy>();

    public static BuildingHealthModel Wall(Play game) =>
        Board(
                game,
                2,
                new BuildingHealthModel(300, "Wall"),
                new DamageReceiver(),
                new RestorableObject { ID = RestorableID.Stone }
            )
            .Require<BuildingHealthModel>();

    public void Damage(float value, SceneObject? from) => Hits.Add(value);
}
