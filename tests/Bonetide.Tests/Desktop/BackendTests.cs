/*
 * Runs requests against a SQLite backend whose file lies in a temporary folder. xUnit builds the
 * class anew for each test, so accounts and scores don't carry over from one to another. Requests
 * go through Ask, which sends one, polls until its callback has run and hands back the answer. The
 * signed-in account stays in the backend between calls, so the order of requests decides whose
 * score is posted.
 */
using Bonetide.Desktop;
using static Bonetide.Game.BackendRequest;

namespace Bonetide.Tests.Desktop;

public sealed class BackendTests : IDisposable
{
    private const string Board = "HIGH_SCORES";
    private const string Event = "POST_SCORE";
    private const string Attribute = "SCORE";
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bonetide-backend-");
    private readonly SqliteBackend _backend;

    public BackendTests() => _backend = Open();

    public void Dispose()
    {
        // The database is closed before its folder goes, since Windows refuses to delete a file
        // that is still open.
        _backend.Dispose();
        _folder.Delete(recursive: true);
    }

    private string File => Path.Combine(_folder.FullName, "backend.db");

    private SqliteBackend Open() => SqliteBackend.Open(File, [new(Board, Event, Attribute)], new Log());

    private BackendResponse Ask(BackendRequest request, SqliteBackend? backend = null)
    {
        backend ??= _backend;
        BackendResponse? answer = null;
        backend.Send(request, response => answer = response);
        backend.Poll();
        // Neither Send nor the first Poll may deliver the answer; it has to arrive through a later
        // Poll.
        Assert.Null(answer);
        // Generous, since a password's hashing on a machine busy with the other tests can take seconds; the bound
        // only keeps a lost answer from hanging the run.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (answer is null && waited.Elapsed < TimeSpan.FromSeconds(60))
        {
            Thread.Sleep(10);
            backend.Poll();
        }
        return answer ?? throw new TimeoutException($"{request} was never answered.");
    }

    private static string[] Rows(BackendResponse response) =>
        [.. response.Entries.Select(entry => $"{entry.Rank} {entry.UserName} {entry.Values[Attribute]}")];

    [Fact]
    public void Two_accounts_register_sign_in_and_out_and_rank_by_their_best_scores()
    {
        Assert.True(Ask(new Registration("Ann", "ann", "seashell1")).IsNewPlayer);
        var ann = _backend.UserId;
        Assert.False(Ask(new ScoreEvent(Event, Attribute, 500)).HasErrors);
        _backend.Reset();
        // Nobody is signed in after the reset, so this 900 must be refused and ann keeps her 500.
        Assert.True(Ask(new ScoreEvent(Event, Attribute, 900)).HasErrors);

        // Display names may repeat; user names may not, whatever their case.
        Assert.False(Ask(new Registration("Ann", "bob", "driftwood2")).HasErrors);
        Assert.True(Ask(new Registration("Anne", "ANN", "other-pass")).HasErrors);
        // The refused registration left bob signed in, so this 900 is his, shown under his display
        // name Ann.
        Ask(new ScoreEvent(Event, Attribute, 900));

        Assert.True(Ask(new PasswordLogin("ann", "seashell2")).HasErrors);
        Assert.False(Ask(new PasswordLogin("ann", "seashell1")).HasErrors);
        Assert.Equal(ann, _backend.UserId);
        // 300 is below ann's best of 500, so her row must not change.
        Ask(new ScoreEvent(Event, Attribute, 300));

        Assert.Equal(["1 Ann 900", "2 Ann 500"], Rows(Ask(new TopQuery(Board, 5))));
        Assert.Equal(["1 Ann 900", "2 Ann 500"], Rows(Ask(new AroundMeQuery(Board, 1))));
        Assert.Equal(["1 Ann 900"], Rows(Ask(new TopQuery(Board, 1))));
        Assert.True(Ask(new PasswordLogin("nobody", "seashell1")).HasErrors);
    }

    [Fact]
    public void Around_me_gives_as_many_above_as_below_and_the_device_keeps_its_player()
    {
        foreach (var (name, score) in new[] { ("a", 50), ("b", 40), ("c", 30), ("d", 20), ("e", 10) })
        {
            Ask(new Registration(name, name, "password"));
            Ask(new ScoreEvent(Event, Attribute, score));
        }
        Ask(new PasswordLogin("c", "password"));
        Assert.Equal(["2 b 40", "3 c 30", "4 d 20"], Rows(Ask(new AroundMeQuery(Board, 1))));

        Assert.True(Ask(new DeviceLogin("Castaway")).IsNewPlayer);
        var device = _backend.UserId;
        // The new device player has no score, so there is no place on the board to look around.
        Assert.Empty(Ask(new AroundMeQuery(Board, 1)).Entries);
        // Closed here so that the same file can be opened afresh; the class's own Dispose closes
        // it a second time, which the backend has to bear.
        _backend.Dispose();
        using var reopened = Open();
        var again = Ask(new DeviceLogin("Castaway"), reopened);
        Assert.False(again.IsNewPlayer);
        Assert.Equal(device, reopened.UserId);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_leaves_the_backend_unavailable()
    {
        Directory.CreateDirectory(Path.Combine(_folder.FullName, "taken.db"));
        using var backend = SqliteBackend.Open(Path.Combine(_folder.FullName, "taken.db"), [], new Log());
        Assert.False(backend.IsAvailable);
        // An unavailable backend still has to answer, or Ask would poll for 60 seconds and throw.
        Assert.True(Ask(new DeviceLogin("Castaway"), backend).HasErrors);
    }
}
