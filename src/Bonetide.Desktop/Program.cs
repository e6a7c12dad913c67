namespace Bonetide.Desktop;

/// <summary>The entry point: puts the game, the window and the host's services together.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        NativeHeap.KeepFreedMemory();
        try
        {
            return CommandLine.Run(args, Play, Console.Out, Console.Error);
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine($"bonetide: {exception.Message}");
            return 1;
        }
    }

    private static int Play(LaunchOptions options)
    {
        Island.Prepare();
        // A failure here is met again, and reported, by the real load.
        _ = Task.Run(GameScene.Definition.Rehearse);

        var log = new Log();
        using var signals = new QuitSignals();
        using var folderLock = new DataFolderLock(options.DataFolder);
        // After the lock, so that a second copy leaves the first one's log where it is.
        using var logFile = OpenLog(options, log, signals);
        AppDomain.CurrentDomain.UnhandledException += (_, given) =>
            log.Error("An unhandled exception ended the game", (Exception)given.ExceptionObject);
        var exitCode = PlayInWindow(options, log, signals);
        // Only once the game is saved and the window closed, so that a fault on the way out is not taken for a clean exit.
        log.Info(PreviousLog.CleanExitMessage);
        return exitCode;
    }

    private static int PlayInWindow(LaunchOptions options, Log log, QuitSignals signals)
    {
        using var window = new GameWindow(options.Size, log);
        try
        {
            var ads = new AdCardHost();
            using var backend = SqliteBackend.Open(
                Path.Combine(options.DataFolder, "backend.db"),
                BackendSettings.Feeds(),
                log
            );
            var host = new HostServices().With<IAdHost>(ads).With<IBackendService>(backend);
            if (KeychainCredentialStore.TryCreate(log) is { } keychain)
                host.With<ICredentialStore>(keychain);
            using var app = GameBoot.Start(
                new AppSetup
                {
                    DataFolder = options.DataFolder,
                    Seed = options.Seed ?? Environment.TickCount,
                    Log = log,
                    Host = host,
                    Device = new Device
                    {
                        ScreenSize = window.Size,
                        SystemLanguage = SystemLanguage.EnglishName,
                        IsTouch = options.IsTouch,
                        IsDebugBuild = options.IsDebugBuild,
                    },
                }
            );
            new GameLoop(app, ads, window, signals).Run();
            return 0;
        }
        catch (SaveHeldException exception)
        {
            // The folder changes nothing once a start stops at a held file, and the trace would say no more than the message.
            log.Error(exception.Message);
            log.Info(PreviousLog.NotStartedMessage);
            StopCard.Show(window, log, signals, StopCard.HeldLine(exception, options.DataFolder));
            throw new LaunchException(exception.Message);
        }
        catch (Exception exception)
        {
            // Caught so that the app is disposed on the way, which saves the game.
            log.Error("The game stopped", exception);
            throw new LaunchException($"the game stopped: {exception.Message} (game.log says more)");
        }
    }

    private static LogFile OpenLog(LaunchOptions options, Log log, QuitSignals signals)
    {
        try
        {
            return GameLogOpener.Open(log, options.DataFolder, DataFolder.StartPatience);
        }
        catch (LaunchException exception) when (exception.HeldFile is { } held)
        {
            using (var window = new GameWindow(options.Size, log))
                StopCard.Show(window, log, signals, StopCard.HeldLine(held, options.DataFolder));
            throw;
        }
    }
}
