/*
 * Stages the ship as a wreck, at its built levels and by night, and then the screens met around
 * it. The outside views share FilmShip, while the screens are reached by standing the player at
 * the wreck or the upgrade table and pressing keys. Each recipe starts from its own new game, so
 * it must build, give and place all it needs.
 */
namespace Bonetide.Dev;

/// <summary>The ship at each level, its popup and the developer panel.</summary>
public static class ShelterPictures
{
    /// <summary>
    /// Range(0, 3) gives levels 0, 1 and 2. For the upgrade, BuildShelter(1) runs before
    /// CostUpgradeCurrent is read, so the player gets the cost that applies at that level.
    /// </summary>
    public static IEnumerable<Picture> All =>
        [
            Picture.World("shelter-wreck", FilmShip),
            .. Enumerable
                .Range(0, 3)
                .Select(level => Picture.World($"shelter-level-{level}", game => FilmShip(game.BuildShelter(level)))),
            Picture.World("shelter-night", game => FilmShip(game.BuildShelter(2).AtHour(20.5f))),
            Picture.World(
                "shelter-hold",
                game => game.BuildShelter(1).Film(game.AtShip(3, 1.65f, 1.2f), game.AtShip(-4, 1, -0.5f))
            ),
            Picture.Screen("screen-shelter-offer", game => game.StandAtWreck()),
            Picture.Screen("screen-shelter-buy", game => game.Give("Wood", 55).StandAtWreck().Press(Key.E)),
            Picture.Screen("screen-shelter-table", game => game.BuildShelter().StandAtUpgradeTable()),
            Picture.Screen(
                "screen-shelter-upgrade",
                game => game.BuildShelter(1).Give(game.Ship.CostUpgradeCurrent).StandAtUpgradeTable().Press(Key.E)
            ),
            Picture.Screen("screen-shelter-top", game => game.BuildShelter(2).StandAtUpgradeTable().Press(Key.E)),
            Picture.Screen(
                "screen-developer-panel",
                game => game.Press(Key.K).Click(game.View<DebugTimeInteractView>()).Click("God"),
                new PlayOptions { IsDebugBuild = true }
            ),
        ];

    /// <summary>
    /// One camera for the wreck, the three levels and the night, so those five pictures can be
    /// compared; a change here moves them all.
    /// </summary>
    private static void FilmShip(Play game) => game.Film(game.AtShip(7, 1.7f, 18), game.AtShip(1, 6, 0));
}
