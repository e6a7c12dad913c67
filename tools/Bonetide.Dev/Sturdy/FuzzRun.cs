using System.Diagnostics;

namespace Bonetide.Dev;

/// <summary>
/// Plays each seed's monkey until the island's clock has gone the given game days, relaunching now and then, by a
/// quit or a power cut. Any logged error ends it; so does a way out that cannot be found, or time left stopped.
/// The machine may be a phone, whose back key quits, and may be a debug build with the developer panels.
/// </summary>
public static class FuzzRun
{
    /// <summary>A seed that still has not seen its days after this many acts keeps screens up too much to tell more.</summary>
    private const int MostActs = 40_000;

    /// <summary>Every so many seeds start as somebody who has never played, in the tutorial.</summary>
    private const int NewPlayerEvery = 5;

    /// <summary>A relaunch every so many acts, the first soon.</summary>
    private const int ActsPerRelaunch = 150;

    public static IReadOnlyList<Figures> Run(
        int firstSeed,
        int seeds,
        double days,
        TextWriter output,
        PlayOptions? machine = null
    )
    {
        var all = new List<Figures>();
        for (var seed = firstSeed; seed < firstSeed + seeds; seed++)
        {
            var figures = RunSeed(
                (machine ?? new()) with
                {
                    Seed = seed,
                    IsNewPlayer = seed % NewPlayerEvery == 0,
                },
                days
            );
            output.WriteLine(figures);
            all.Add(figures);
        }
        return all;
    }

    private static Figures RunSeed(PlayOptions machine, double days)
    {
        var (watch, seed) = (Stopwatch.StartNew(), machine.Seed);
        using var game = Play.NewGame(machine);
        var monkey = new Monkey(game, seed);
        var day = game.Get<GameTimeModel>().DayDurationTicks;
        var (acts, turns, deaths, quits, passed) = (0, 0, 0, 0, 0UL);
        var backedOutOf = new List<string>();
        var screens = new HashSet<ViewConfigID>();
        var wasDead = false;
        try
        {
            for (; passed < days * day && acts < MostActs; acts++)
            {
                var before = Ticks(game);
                monkey.Act();
                passed += Math.Max(Ticks(game), before) - before;
                // The back key: the player starts the game again.
                if (game.App.WantsToQuit)
                {
                    quits++;
                    game.Restart();
                }
                if (IsLoaded(game))
                {
                    screens.UnionWith(ShownIds.Where(game.IsShown));
                    deaths += !wasDead && game.IsDead ? 1 : 0;
                    wasDead = game.IsDead;
                }
                if (acts % ActsPerRelaunch != ActsPerRelaunch / 3)
                    continue;
                // By turns: back to play first or not, since a player may quit from any screen, and by quit or power cut.
                var turn = turns++ % 4;
                monkey.LetGo();
                if (turn % 2 == 0)
                    game.ReturnToPlay(backedOutOf);
                if (turn < 2)
                    game.Restart();
                else
                    game.Kill().Launch();
            }
            monkey.LetGo();
            game.ReturnToPlay(backedOutOf);
        }
        catch (PlayException exception)
        {
            throw new PlayException($"Seed {seed}, act {acts}: {exception.Message}", exception);
        }
        return new(
            seed,
            passed / (double)day,
            acts,
            game.Launches - 1,
            quits,
            deaths,
            screens.Count,
            [.. backedOutOf.Distinct()],
            watch.Elapsed.TotalSeconds
        );
    }

    private static readonly ViewConfigID[] ShownIds =
    [
        .. Enum.GetValues<ViewConfigID>().Where(id => id != ViewConfigID.None),
    ];

    // A reset shows the loading screen, where there is no island and no clock for a while.
    private static bool IsLoaded(Play game) => game.App.Scenes.Loaded is [{ Index: GameScene.Index }];

    private static ulong Ticks(Play game) => IsLoaded(game) ? game.Get<GameTimeModel>().Ticks : 0;

    public sealed record Figures(
        int Seed,
        double Days,
        int Acts,
        int Relaunches,
        int BackKeyQuits,
        int Deaths,
        int Screens,
        IReadOnlyList<string> BackedOutOf,
        double RealSeconds
    )
    {
        public override string ToString() =>
            $"seed {Seed}: {Days:0.00} game days, {Acts} acts, {Relaunches} relaunches ({BackKeyQuits} by the back key), "
            + $"{Deaths} deaths, {Screens} kinds of view seen, {RealSeconds:0} s"
            + (BackedOutOf.Count > 0 ? $"; only the back key left: {string.Join(" | ", BackedOutOf)}" : "");
    }
}
