/*
 * Reads the tuning from the running game's models, and the camera's from a freshly built template.
 * The tests do not depend on each other, so one run can report several mistakes, each opening with
 * the tuning's name.
 */
namespace Bonetide.Dev;

/// <summary>Holds the death flow's tuning to what its screens can show: known bonus items, a camera that moves, rows enough.</summary>
public static class DeathRules
{
    public static IEnumerable<string> Mistakes(Play game)
    {
        var lose = game.Get<LoseViewModel>();
        var tombs = game.Get<TombsModel>();
        var tuning = SurvivalServices.Tuning;
        foreach (var (place, names) in new[] { ("death", lose.BonusItems), ("tombs", tombs.BonusItems) })
        {
            if (names.Count == 0)
                yield return $"{tuning}: {place} hands out bonus items, so it needs at least one";
            // An empty list passes this loop in silence, which is why the count is tested on its
            // own above.
            foreach (var name in names.Where(name => !ItemTable.Database.FindItemByName(name, out _)))
                yield return $"{tuning}: the {place} bonus \"{name}\" is no item";
        }
        if (lose.ResurrectTimeWait <= 0)
            yield return $"{tuning}: the resurrection offer needs a countdown";
        if (lose.CameraTombOffset == Vector3.Zero || lose.CameraPivotOffset == Vector3.Zero)
            yield return $"{tuning}: the tomb camera stands away from the tomb and looks above it";
        var camera = TombTemplates.Camera().Require<TombCameraController>();
        if (camera.DistanceMove <= 0.5f || camera.DurationGrayscale <= 0)
            yield return $"{tuning}: the tomb camera swings more than half a metre and fades to grey";
        var board = game.Get<LeaderboardViewModel>();
        // The whole-number division rounds the second part down to an even count: with 3 players
        // in the first part and 5 in the second, the sum is 3 + 1 + 4 = 8 rows.
        if (board.NumFirstPartPlayers + 1 + board.NumSecondPartPlayers / 2 * 2 > DeathScreens.LeaderboardRows)
            yield return $"{tuning}: the leaderboard asks for more rows than its {DeathScreens.LeaderboardRows} views";
    }
}
