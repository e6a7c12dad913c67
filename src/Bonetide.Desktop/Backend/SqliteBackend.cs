/*
 * Answers account and leaderboard requests from a local SQLite file. Send starts a task, Answer
 * takes the gate and picks the handler, and the finished response goes into a queue that Poll
 * empties on the caller's thread. The signed-in player is kept only in memory, as the id that the
 * login and registration handlers set and the score handlers read. Poll has to be called
 * regularly, or no callback ever runs.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Bonetide.Desktop;

/// <summary>
/// The game backend in a file beside the save, so that accounts and the leaderboard work on one computer. Requests run
/// one at a time off the frame; their answers wait in a queue until a later frame's poll hands them out.
/// </summary>
public sealed class SqliteBackend : IBackendService, IDisposable
{
    /// <summary>
    /// Null when the file could not be opened; Send then answers with an error and no handler runs.
    /// </summary>
    private readonly SqliteConnection? _connection;
    private readonly IReadOnlyList<LeaderboardFeed> _feeds;
    /// <summary>
    /// Held for the whole of a request and by Dispose, so that the one connection is never used by
    /// two threads at once.
    /// </summary>
    private readonly SemaphoreSlim _gate = new(1, 1);
    /// <summary>
    /// Filled from worker threads, hence concurrent; _waiting belongs to Poll alone and needs no
    /// lock.
    /// </summary>
    private readonly ConcurrentQueue<(int SentAt, Action Deliver)> _answered = new();
    private readonly List<(int SentAt, Action Deliver)> _waiting = [];
    private readonly string _deviceId = "";
    /// <summary>
    /// Volatile because the handlers set it on worker threads while the game's thread reads it.
    /// Empty means that nobody is signed in.
    /// </summary>
    private volatile string _userId = "";
    private int _polls;
    private bool _isDisposed;

    private SqliteBackend(SqliteConnection? connection, IReadOnlyList<LeaderboardFeed> feeds, string deviceId)
    {
        (_connection, _feeds, _deviceId) = (connection, feeds, deviceId);
    }

    public bool IsAvailable => _connection is not null && !_isDisposed;
    public bool IsAuthenticated => _userId.Length > 0;
    public string UserId => _userId;

    /// <summary>Opens or makes the file; one that cannot be opened gives a backend that is unavailable.</summary>
    public static SqliteBackend Open(string path, IReadOnlyList<LeaderboardFeed> feeds, Log log)
    {
        // Declared outside the try so that the catch can close a connection that opened but failed
        // while its tables or device id were being made.
        SqliteConnection? connection = null;
        try
        {
            connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path }.ToString());
            connection.Open();
            CreateTables(connection);
            return new SqliteBackend(connection, feeds, DeviceId(connection));
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection?.Dispose();
            log.Warning($"The backend is unavailable: {exception.Message}");
            return new SqliteBackend(null, feeds, "");
        }
    }

    public void Send(BackendRequest request, Action<BackendResponse> callback)
    {
        // Read before the task starts, because a poll may come before the task gets to run.
        var sentAt = _polls;
        if (!IsAvailable)
        {
            // Even this error goes through the queue, so that the callback does not run inside
            // Send.
            _answered.Enqueue((sentAt, () => callback(BackendResponse.Error("The backend is not available."))));
            return;
        }
        _ = Task.Run(async () =>
        {
            var response = await Answer(request);
            _answered.Enqueue((sentAt, () => callback(response)));
        });
    }

    public void Poll()
    {
        _polls++;
        while (_answered.TryDequeue(out var answer))
            _waiting.Add(answer);
        // Never in the frame that asked, so that no caller is answered inside its own request. Most frames have
        // nothing waiting, and those must not allocate.
        for (var i = 0; i < _waiting.Count; )
        {
            var answer = _waiting[i];
            // A request sent when _polls is 5 is held back by the poll that makes it 6, since 5 +
            // 1 >= 6, and can be delivered by the one that makes it 7.
            if (answer.SentAt + 1 >= _polls)
            {
                i++;
                continue;
            }
            // Removed before delivery, so an answer whose callback throws is not delivered twice.
            // The next answer slides into this index, which is why i stays. A callback that sends
            // a new request adds to _answered and leaves this list alone.
            _waiting.RemoveAt(i);
            answer.Deliver();
        }
    }

    /// <summary>
    /// Signs out in memory only; the rows and the device id stay, so a later device login finds the
    /// same player.
    /// </summary>
    public void Reset() => _userId = "";

    /// <summary>Waits for the request in progress, so that the file is closed whole.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        // Blocks until the running request lets go of the gate. The flag is set while the gate is
        // held, so requests still queued behind it find it set and answer that the backend is
        // closed. They can do so only because the gate is released again afterwards.
        _gate.Wait();
        _isDisposed = true;
        _connection?.Dispose();
        _gate.Release();
    }

    private async Task<BackendResponse> Answer(BackendRequest request)
    {
        // Outside the try, so that the finally releases only a gate that was really taken.
        await _gate.WaitAsync();
        try
        {
            if (_isDisposed)
                return BackendResponse.Error("The backend is closed.");
            return request switch
            {
                BackendRequest.PasswordLogin login => PasswordLogin(login),
                BackendRequest.DeviceLogin device => DeviceLogin(device),
                BackendRequest.Registration registration => Register(registration),
                BackendRequest.DisplayNameChange change => ChangeDisplayName(change),
                BackendRequest.ScoreEvent score => PostScore(score),
                BackendRequest.TopQuery top => Top(top),
                BackendRequest.AroundMeQuery around => AroundMe(around),
                _ => BackendResponse.Error($"{request} is not a request that this backend knows."),
            };
        }
        catch (SqliteException exception)
        {
            return BackendResponse.Error(exception.Message);
        }
        finally
        {
            _gate.Release();
        }
    }

    private BackendResponse PasswordLogin(BackendRequest.PasswordLogin login)
    {
        // The column ignores the case of ASCII letters, so "Ann" finds "ann". Players made by
        // device login have a NULL name, which equals nothing, so a row found here has a salt and
        // a hash.
        using var command = Command(
            "SELECT id, salt, hash, iterations FROM players WHERE user_name = $name",
            ("$name", login.UserName)
        );
        using var reader = command.ExecuteReader();
        if (!reader.Read())
        {
            // The same work as a real check, so that the time taken does not tell which names exist.
            PasswordHash.Make(login.Password);
            return BackendResponse.Error("Wrong name or password.");
        }
        var (id, salt, hash, iterations) = (
            reader.GetInt64(0),
            (byte[])reader[1],
            (byte[])reader[2],
            reader.GetInt32(3)
        );
        // Uses the round count stored with the row, so changing PasswordHash.Iterations does not
        // lock out existing players.
        if (!PasswordHash.Matches(login.Password, salt, hash, iterations))
            return BackendResponse.Error("Wrong name or password.");
        _userId = id.ToString();
        return new BackendResponse();
    }

    private BackendResponse DeviceLogin(BackendRequest.DeviceLogin login)
    {
        // One player belongs to each device id. The name in the request is used only when that
        // player is first made; later logins leave the stored one as it is.
        using (var find = Command("SELECT id FROM players WHERE device_id = $device", ("$device", _deviceId)))
        {
            if (find.ExecuteScalar() is long id)
            {
                _userId = id.ToString();
                return new BackendResponse();
            }
        }
        using var add = Command(
            "INSERT INTO players (display_name, device_id) VALUES ($name, $device) RETURNING id",
            ("$name", login.DisplayName),
            ("$device", _deviceId)
        );
        _userId = ((long)add.ExecuteScalar()!).ToString();
        return new BackendResponse { IsNewPlayer = true };
    }

    private BackendResponse Register(BackendRequest.Registration registration)
    {
        // Trim serves this check alone; the name is stored as it was given.
        if (registration.UserName.Trim().Length == 0 || registration.Password.Length == 0)
            return BackendResponse.Error("A name and a password are needed.");
        var (salt, hash) = PasswordHash.Make(registration.Password);
        using var add = Command(
            """
            INSERT INTO players (user_name, display_name, salt, hash, iterations)
            VALUES ($user, $name, $salt, $hash, $iterations)
            ON CONFLICT (user_name) DO NOTHING
            RETURNING id
            """,
            ("$user", registration.UserName),
            ("$name", registration.DisplayName),
            ("$salt", salt),
            ("$hash", hash),
            ("$iterations", PasswordHash.Iterations)
        );
        // On a name conflict the insert does nothing and returns no row, so the scalar is null.
        // Leaving the check to the insert needs no separate query first.
        if (add.ExecuteScalar() is not long id)
            return BackendResponse.Error("That name is already taken.");
        _userId = id.ToString();
        return new BackendResponse { IsNewPlayer = true };
    }

    private BackendResponse ChangeDisplayName(BackendRequest.DisplayNameChange change)
    {
        // Has to come before long.Parse, which throws on the empty id of a signed-out player.
        if (!IsAuthenticated)
            return BackendResponse.Error("Nobody is signed in.");
        using var command = Command(
            "UPDATE players SET display_name = $name WHERE id = $id",
            ("$name", change.DisplayName),
            ("$id", long.Parse(_userId))
        );
        command.ExecuteNonQuery();
        return new BackendResponse();
    }

    private BackendResponse PostScore(BackendRequest.ScoreEvent score)
    {
        if (!IsAuthenticated)
            return BackendResponse.Error("Nobody is signed in.");
        // One event can feed several leaderboards, each with its own row. An event that matches
        // none stores nothing and still succeeds.
        foreach (var feed in _feeds.Where(feed => feed.EventKey == score.EventKey && feed.Attribute == score.Attribute))
        {
            // Only a better score moves the player, and its time decides between equal scores.
            using var command = Command(
                """
                INSERT INTO scores (player_id, board, value, at) VALUES ($id, $board, $value, $at)
                ON CONFLICT (player_id, board) DO UPDATE SET value = excluded.value, at = excluded.at
                WHERE excluded.value > scores.value
                """,
                ("$id", long.Parse(_userId)),
                ("$board", feed.LeaderboardShortCode),
                ("$value", score.Value),
                ("$at", DateTime.UtcNow.Ticks)
            );
            command.ExecuteNonQuery();
        }
        return new BackendResponse();
    }

    /// <summary>
    /// A negative count becomes 0, and as ranks begin at 1 that gives an empty list.
    /// </summary>
    private BackendResponse Top(BackendRequest.TopQuery query) =>
        Ranked(query.LeaderboardShortCode, "rank <= $count", ("$count", Math.Max(0, query.EntryCount)));

    private BackendResponse AroundMe(BackendRequest.AroundMeQuery query)
    {
        if (!IsAuthenticated)
            return BackendResponse.Error("Nobody is signed in.");
        // With rank 5 and a count of 2 this gives ranks 3 to 7; with rank 1 it gives 1 to 3. A
        // player without a score has a NULL rank, which matches no row, so the list is empty and
        // not an error.
        return Ranked(
            query.LeaderboardShortCode,
            "rank BETWEEN (SELECT rank FROM ranked WHERE player_id = $id) - $count "
                + "AND (SELECT rank FROM ranked WHERE player_id = $id) + $count",
            ("$id", long.Parse(_userId)),
            ("$count", Math.Max(0, query.EntryCount))
        );
    }

    /// <summary>
    /// The where text becomes part of the SQL, so callers pass fixed text that may name the ranked
    /// columns, and hand over values as parameters.
    /// </summary>
    private BackendResponse Ranked(string board, string where, params (string Name, object Value)[] parameters)
    {
        // The feed also supplies the name under which the score appears in each entry.
        var attribute = _feeds.FirstOrDefault(feed => feed.LeaderboardShortCode == board)?.Attribute;
        if (attribute is null)
            return BackendResponse.Error($"There is no leaderboard {board}.");
        // ROW_NUMBER never shares a rank: of two players with 90, the one who got there first is 1
        // and the other 2. Ranking happens before the filter, so a short list still shows places
        // on the whole board.
        using var command = Command(
            $"""
            WITH ranked AS (
                SELECT player_id, value, ROW_NUMBER() OVER (ORDER BY value DESC, at, player_id) AS rank
                FROM scores WHERE board = $board)
            SELECT rank, display_name, player_id, value FROM ranked JOIN players ON players.id = player_id
            WHERE {where} ORDER BY rank
            """,
            [("$board", board), .. parameters]
        );
        using var reader = command.ExecuteReader();
        var entries = new List<LeaderboardEntry>();
        while (reader.Read())
        {
            var values = new Dictionary<string, string> { [attribute] = reader.GetInt64(3).ToString() };
            entries.Add(
                new LeaderboardEntry(reader.GetInt64(0), reader.GetString(1), reader.GetInt64(2).ToString(), values)
            );
        }
        return new BackendResponse { Entries = entries };
    }

    /// <summary>
    /// The caller disposes the command. The connection cannot be null here, because handlers run
    /// only after Send has checked IsAvailable.
    /// </summary>
    private SqliteCommand Command(string sql, params (string Name, object Value)[] parameters)
    {
        var command = _connection!.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command;
    }

    /// <summary>
    /// Runs at every opening and leaves existing tables as they are, so a column added here would
    /// not reach a file made earlier. UNIQUE lets many players have no user name, as NULLs do not
    /// conflict, and the key of scores is what PostScore's ON CONFLICT relies on.
    /// </summary>
    private static void CreateTables(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = """
            CREATE TABLE IF NOT EXISTS device (id TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS players (
                id INTEGER PRIMARY KEY,
                user_name TEXT UNIQUE COLLATE NOCASE,
                display_name TEXT NOT NULL,
                device_id TEXT,
                salt BLOB,
                hash BLOB,
                iterations INTEGER);
            CREATE TABLE IF NOT EXISTS scores (
                player_id INTEGER NOT NULL REFERENCES players (id),
                board TEXT NOT NULL,
                value INTEGER NOT NULL,
                at INTEGER NOT NULL,
                PRIMARY KEY (player_id, board));
            """;
        command.ExecuteNonQuery();
    }

    /// <summary>This computer's lasting identity, made on first use.</summary>
    private static string DeviceId(SqliteConnection connection)
    {
        // Runs while the file is being opened, before any request can exist, so it needs no gate.
        // Losing this row would give the computer a new id, and its next device login a new
        // player.
        using var find = connection.CreateCommand();
        find.CommandText = "SELECT id FROM device LIMIT 1";
        if (find.ExecuteScalar() is string id)
            return id;
        using var add = connection.CreateCommand();
        add.CommandText = "INSERT INTO device (id) VALUES ($id)";
        var made = Guid.NewGuid().ToString("N");
        add.Parameters.AddWithValue("$id", made);
        add.ExecuteNonQuery();
        return made;
    }
}
