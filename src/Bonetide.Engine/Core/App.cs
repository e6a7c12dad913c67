namespace Bonetide.Engine;

/// <summary>One running game: its engine services and its frame, with or without a window.</summary>
public sealed class App : IDisposable
{
    public App(AppSetup setup)
    {
        Log = setup.Log;
        Clock = setup.Clock;
        Device = setup.Device;
        Host = setup.Host;
        Random = new RandomSource(setup.Seed);
        DataFolder = new DataFolder(setup.DataFolder);
        Preferences = new Preferences(DataFolder, Log);
        Scheduler = new Scheduler(Time);
        Routines = new RoutineRunner(Time, Log);
        Pacing = new FarPacing(Time, Rendering);
        Animation = new AnimationWorld(Time, Log);
        Ui = new UiSystem(Input, Device);
        Scenes = new SceneManager(this, setup.Scenes);
    }

    public Log Log { get; }
    public IClock Clock { get; }
    public Device Device { get; }
    public HostServices Host { get; }
    public RandomSource Random { get; }
    public DataFolder DataFolder { get; }
    public Preferences Preferences { get; }
    public FrameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public AudioWorld Audio { get; } = new();
    public RenderWorld Rendering { get; } = new();
    public NavigationWorld Navigation { get; } = new();
    public UiSystem Ui { get; }
    public SceneManager Scenes { get; }

    public bool HasFocus { get; private set; } = true;
    public bool IsPaused { get; private set; }

    /// <summary>True once the game asked to end; the host answers by disposing the app.</summary>
    public bool WantsToQuit { get; private set; }

    internal Scheduler Scheduler { get; }
    internal RoutineRunner Routines { get; }
    internal AnimationWorld Animation { get; }
    internal FarPacing Pacing { get; }

    /// <summary>Runs one frame, everything but the drawing.</summary>
    public void Step(float elapsedSeconds)
    {
        Time.Advance(elapsedSeconds);
        DataFolder.ReportFaults();
        Audio.Step(Time.UnscaledDelta);
        Scenes.Step();
        Scheduler.RunFirstFrames();
        Ui.Step();

        while (Time.BeginFixedStep())
        {
            Scheduler.RunFixedSteps();
            Physics.Bodies.Step();
        }
        Physics.Bodies.Interpolate(Time.FixedShare);

        Scheduler.RunFrameSteps();
        Routines.Step();
        Navigation.Step(Time.Delta);
        Animation.Step();

        Scheduler.RunLateSteps();
        Scheduler.RunDestruction();
        Physics.Colliders.EndFrame(Time.Frame);

        DataFolder.HandOver();
        Input.EndFrame();
        // The frame went on as far as it could; the host stops the game, which changes nothing more on the disk.
        if (DataFolder.HeldAtStart is { } held)
            throw held;
    }

    /// <summary>A frame in which only the pointer and the UI act, for a host that shows something over a standing game.</summary>
    public void StepUiOnly()
    {
        Ui.Step();
        DataFolder.HandOver();
        Input.EndFrame();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        Broadcast(hasFocus ? Callback.FocusGained : Callback.FocusLost);
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        Broadcast(isPaused ? Callback.Paused : Callback.Resumed);
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>Quits: every component hears of it while the whole scene still stands, then the scenes unload.</summary>
    public void Dispose()
    {
        WantsToQuit = true;
        Broadcast(Callback.Quit);
        Scenes.UnloadAll();
        DataFolder.SettleAtQuit();
        Physics.Bodies.Dispose();
    }

    private void Broadcast(Callback callback)
    {
        foreach (var component in Scenes.Loaded.SelectMany(scene => scene.FindAll<Component>()).ToArray())
        {
            if (component.IsActiveAndEnabled)
                component.Run(callback);
        }
        // A game paused on its way into the background steps no more, and what it saved on the way must not wait.
        DataFolder.HandOver();
    }
}
