namespace Bonetide.Content;

/// <summary>The part of the player that previews and places pieces.</summary>
public static class BuilderTemplate
{
    public static SceneObject Build()
    {
        var helpers = new BuildingHelpers
        {
            BuildingPieceMask = Masks.Buildings,
            // With the living in it, so that nobody is walled in.
            FreePlacementMask = Masks.Shot | Masks.Of(Layers.Player),
        }.Tune(BuildingTable.File, "builder");
        var sound = new AudioSource { SpatialBlend = 0 };
        return new SceneObject("Builder").With(
            sound,
            new PlayerBuilder(helpers, sound) { PlaceShake = new GenericShake().Tune(BuildingTable.File, "placeShake") }
        );
    }
}
