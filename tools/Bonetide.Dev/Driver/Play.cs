using Bonetide.Desktop;

namespace Bonetide.Dev;

/// <summary>
/// Plays the real game without a window, with a fake clock and a folder of its own. Any logged error that is not
/// expected ends the play with an exception. Each area adds its own moves as extension methods.
/// </summary>
public sealed class Play : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly DirectoryInfo _folder;
    private readonly bool _ownsFolder;
    private readonly List<string> _expectedErrors = [];
    private readonly List<string> _unexpectedErrors = [];
    private bool _isRunning;
    private int _framesToKill;

    private Play(PlayOptions options, string? folder)
    {
        Options = options;
        _ownsFolder = folder is null;
        _folder = folder is null ? Directory.CreateTempSubdirectory("bonetide-") : Directory.CreateDirectory(folder);
    }

    public PlayOptions Options { get; }
    public FakeClock Clock { get; } = new();
    public App App { get; private set; } = null!;
    public AdCardHost AdHost { get; private set; } = null!;
    public SqliteBackend Backend { get; private set; } = null!;
    public string Folder => _folder.FullName;
    public Scene Scene => App.Scenes.Loaded.First(scene => scene.Index == GameScene.Index);

    /// <summary>How often the game has been started in this folder by this play.</summary>
    public int Launches { get; private set; }

    /// <summary>Heard at the end of every frame, once its saves have ended.</summary>
    public event Action? FrameEnded;

    /// <summary>Everything logged so far, over all launches.</summary>
    public List<string> LogLines { get; } = [];

    private bool IsPlayable =>
        App.Scenes.Loaded is [{ Index: GameScene.Index }] && Get<ControllersModel>().ActiveControllerIDs.Count > 0;

    public static Play NewGame(PlayOptions? options = null) => new Play(options ?? new(), null).Launch();

    /// <summary>Plays on in a data folder that outlives the play, as a relaunch after a crash does.</summary>
    public static Play InFolder(string folder, PlayOptions? options = null) =>
        new Play(options ?? new(), folder).Launch();

    public T Get<T>()
        where T : class => Scene.Require<T>();

    /// <summary>The one view of that class that is on screen.</summary>
    public T View<T>()
        where T : class, IView => Scene.Find<T>() ?? throw new PlayException($"No {typeof(T).Name} is shown.");

    public bool IsShown(ViewConfigID id) => Get<ViewsSystem>().IsShow(id);

    public string RecordPath(string id) => Path.Combine(Folder, StorageMobile.Folder, id);

    /// <summary>Lets errors that contain the text pass from now on.</summary>
    public Play ExpectError(string text)
    {
        _expectedErrors.Add(text);
        return this;
    }

    public Play Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(frameSeconds);
            AdHost.Step(App, frameSeconds);
            // The disk keeps up with the frames, so that a play hears of a save handed over in a frame by the end of
            // it, every time, as a player with a quick disk hears of it on the next.
            App.DataFolder.AwaitSaves();
            App.DataFolder.ReportFaults();
            ThrowIfErrors();
            FrameEnded?.Invoke();
            if (_framesToKill > 0 && --_framesToKill == 0)
            {
                Kill();
                throw new PlayKilled();
            }
        }
        return this;
    }

    /// <summary>
    /// Kills the game at the end of the frame that is so many frames from now, whatever move is then being made, and
    /// ends that move with <see cref="PlayKilled"/>; zero calls it off.
    /// </summary>
    public Play KillAfter(int frames)
    {
        _framesToKill = frames;
        return this;
    }

    /// <summary>Lets real seconds pass; longer frames get through a long wait sooner.</summary>
    public Play Wait(float seconds, float frameSeconds = FrameSeconds) =>
        Step((int)MathF.Ceiling(seconds / frameSeconds), frameSeconds);

    public Play WaitUntil(
        Func<bool> condition,
        float mostSeconds = 30,
        float frameSeconds = FrameSeconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = 0f; !condition(); waited += frameSeconds)
        {
            if (waited > mostSeconds)
                throw new PlayException($"Waited {mostSeconds} s in vain for {what}");
            Step(1, frameSeconds);
        }
        return this;
    }

    /// <summary>Steps until the condition holds, giving the backend's worker real time between frames.</summary>
    public Play WaitForBackend(
        Func<bool> condition,
        float mostRealSeconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var until = DateTime.UtcNow.AddSeconds(mostRealSeconds);
        while (!condition())
        {
            if (DateTime.UtcNow > until)
                throw new PlayException($"Waited {mostRealSeconds} real seconds in vain for {what}");
            Thread.Sleep(2);
            Step();
        }
        return this;
    }

    public Play Hold(Key key)
    {
        App.Input.Set(key, true);
        return Step();
    }

    public Play Release(Key key)
    {
        App.Input.Set(key, false);
        return Step();
    }

    public Play Press(Key key) => Hold(key).Release(key);

    public Play Type(string text)
    {
        App.Input.TypedText = text;
        return Step();
    }

    /// <summary>Quits with the save, and loads from the same folder.</summary>
    public Play Restart() => Quit().Launch();

    /// <summary>Closes the game as the window's button does.</summary>
    public Play Quit()
    {
        if (_isRunning)
        {
            App.Dispose();
            Backend.Dispose();
        }
        _isRunning = false;
        ThrowIfErrors();
        return this;
    }

    /// <summary>Ends the game as a power cut would: nothing more is written.</summary>
    /// <remarks>
    /// The game's writer threads live on in this process, unlike a killed one's, so the writes that it had queued are
    /// let land first: otherwise they would still be renaming files while the next start reads the folder or a test
    /// deletes it.
    /// </remarks>
    public Play Kill()
    {
        if (_isRunning)
            App.DataFolder.Settle();
        _isRunning = false;
        return this;
    }

    public Play Launch()
    {
        SkipTutorialUnlessNew();
        var log = new Log();
        log.Written += Record;
        AdHost = new AdCardHost();
        Backend = SqliteBackend.Open(Path.Combine(Folder, "backend.db"), BackendSettings.Feeds(), log);
        var host = new HostServices().With<IAdHost>(AdHost).With<IBackendService>(Backend);
        Options.Host?.Invoke(host);
        App = GameBoot.Start(
            new AppSetup
            {
                DataFolder = Folder,
                Clock = Clock,
                Seed = Options.Seed,
                Log = log,
                Host = host,
                Device = new Device
                {
                    IsTouch = Options.IsTouch,
                    IsDebugBuild = Options.IsDebugBuild,
                    SystemLanguage = Options.SystemLanguage,
                    ScreenSize = Options.ScreenSize,
                },
            }
        );
        _isRunning = true;
        Launches++;
        return WaitUntilPlayable();
    }

    /// <summary>Waits out the loading screen and the saved objects' return, one kind a frame.</summary>
    public Play WaitUntilPlayable() => WaitUntil(() => IsPlayable).Step(30);

    // Most plays are about something else than the first lessons, which stop time and fence off the HUD.
    private void SkipTutorialUnlessNew()
    {
        var record = RecordPath("Tutorial");
        if (Options.IsNewPlayer || File.Exists(record))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(record)!);
        File.WriteAllText(record, """{"_uuid":"Tutorial","IsComplete":true,"IsStart":true,"Step":6}""");
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            if (_ownsFolder)
                _folder.Delete(recursive: true);
        }
    }

    private void Record(LogLevel level, string message)
    {
        LogLines.Add(message);
        if (level == LogLevel.Error && !_expectedErrors.Exists(message.Contains))
            _unexpectedErrors.Add(message);
    }

    private void ThrowIfErrors()
    {
        if (_unexpectedErrors.Count == 0)
            return;
        var errors = string.Join('\n', _unexpectedErrors.Distinct().Take(3));
        _unexpectedErrors.Clear();
        throw new PlayException($"The game logged an error:\n{errors}");
    }
}
