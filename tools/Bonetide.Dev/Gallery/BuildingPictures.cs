/*
 * Lists the pictures of defences and placed buildings, with a script for each scene. Three scenes
 * start from Camp, which builds the same small group around the player's feet, and then hold a new
 * piece against it or break a piece of it. The stations scene builds its own row instead.
 * Positions are offsets from the feet, so the builds and the camera aims have to agree.
 */
namespace Bonetide.Dev;

/// <summary>The gallery's pictures of walls, boxes and their previews.</summary>
public static class BuildingPictures
{
    public static IEnumerable<Picture> All =>
        [
            Picture.Models(
                "models-defences",
                () => Defence.All.SelectMany(defence => (Shape[])[defence.Whole, defence.Worn, defence.Ruined])
            ),
            Picture.Screen(
                "building-snapped",
                game =>
                {
                    // Camp's walls stand 3 apart, at x 1.5 and 4.5, so aiming at x -1 falls close
                    // to the next place in that row, -1.5.
                    Camp(game).TakeInHand(WorldObjectID.defense_wall_wood_high, 3);
                    game.LookAt(game.Feet + new Vector3(-1, 1, 4));
                }
            ),
            Picture.Screen(
                "building-blocked",
                game =>
                {
                    Camp(game).TakeInHand(WorldObjectID.items_box_wooden_large);
                    // Camp's water catcher stands at (2.6, 0, 2.6), only 0.3 from this aim, so the
                    // held box meets an occupied spot.
                    game.LookAt(game.Feet + new Vector3(2.3f, 0, 2.6f));
                }
            ),
            Picture.Screen(
                "building-broken",
                game =>
                {
                    // Takes entry 0 of the placed pieces, so the subject depends on the order of
                    // that list.
                    Camp(game).PlacedPieces()[0].Object.Require<BuildingHealthModel>().SetHealth(0);
                    game.Wait(0.35f);
                }
            ),
            Picture.Screen(
                "building-stations",
                game =>
                {
                    // Feet are read once, so the stations and the final aim share one origin.
                    var feet = game.PlaceOnBuildingGround().Feet;
                    foreach (var (kind, x) in Stations)
                        game.Build(kind, feet + new Vector3(x, 0, 4), yaw: 180).Require<StationModel>().SetOn(true);
                    game.AtHour(20.5f).Wait(1.2f).LookAt(feet + new Vector3(0, 0.6f, 4));
                }
            ),
        ];

    /// <summary>
    /// X is the sideways offset from the feet; the middle station, at 0, is where the scene aims.
    /// </summary>
    private static readonly (WorldObjectID Kind, float X)[] Stations =
    [
        (WorldObjectID.CampFire, -2),
        (WorldObjectID.Furnance, 0),
        (WorldObjectID.items_loom, 2.2f),
    ];

    private static Play Camp(Play game)
    {
        // The snapped and blocked scenes aim by offsets from these same feet, so moving a piece
        // here means checking their aims too.
        var feet = game.PlaceOnBuildingGround().Feet;
        game.Build(WorldObjectID.defense_wall_stone_middle, feet + new Vector3(1.5f, 0, 4));
        game.Build(WorldObjectID.defense_wall_stone_high, feet + new Vector3(4.5f, 0, 4))
            .Require<BuildingHealthModel>()
            .SetHealth(300);
        game.Build(WorldObjectID.items_water_catcher, feet + new Vector3(2.6f, 0, 2.6f));
        game.Build(WorldObjectID.items_box_wooden_small, feet + new Vector3(1.2f, 0, 3.1f));
        return game.Step();
    }
}
