namespace Bonetide.Engine;

/// <summary>A piece of behaviour or data on a scene object, and the way to reach the engine's services.</summary>
public abstract class Component
{
    private bool _isEnabled = true;
    private bool _hasWoken;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch, apart from whether its object is active.</summary>
    public bool Enabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            Refresh();
        }
    }

    /// <summary>True between the enable and disable callbacks.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>False once destroyed; plain fields stay usable.</summary>
    public bool IsAlive { get; private set; } = true;

    public Scene Scene => Object.Scene ?? throw new InvalidOperationException($"{this} is in no scene yet.");
    public App App => Scene.App;

    protected FrameTime Time => App.Time;
    protected InputState Input => App.Input;
    protected RandomSource Random => App.Random;
    protected Log Log => App.Log;

    internal bool HasHadFirstFrame { get; set; }
    internal bool IsWired { get; set; }

    /// <summary>Raised to end all of the component's routines at once.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>The component's places in the scheduler's three step lists.</summary>
    internal StepSlots StepSlots;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T? GetInParent<T>()
        where T : class => Object.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetInChildren<T>(includeInactive);

    /// <summary>Runs <paramref name="body"/> up to its first wait. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator body) => App.Routines.Start(this, body);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls <paramref name="action"/> after the wait, unless the routine is stopped first.</summary>
    public Routine After(Wait? wait, Action action)
    {
        return StartRoutine(Body());

        IEnumerator Body()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Takes this component off its object at the end of the frame, or off a template at once.</summary>
    public void Remove()
    {
        if (Object.Scene is null)
            Object.RemoveNow(this);
        else
            App.Scheduler.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on '{Object?.Name}'";

    /// <summary>Called once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before the first step and after everything that came with it has woken.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void FixedStep() { }

    protected virtual void FrameStep() { }

    protected virtual void LateStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has woken. <see cref="Scene.IsUnloading"/> tells a death from a quit.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppFocus(bool hasFocus) { }

    protected virtual void OnAppPause(bool isPaused) { }

    protected virtual void OnAppQuit() { }

    internal void Wake()
    {
        if (_hasWoken || !IsAlive || !Object.ActiveInHierarchy)
            return;
        _hasWoken = true;
        Run(Callback.Awake);
    }

    /// <summary>Enables or disables the component to match its switch and its object.</summary>
    internal void Refresh()
    {
        var shouldRun = _isEnabled && _hasWoken && IsAlive && Object.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            App.Scheduler.Add(this);
        else
            App.Scheduler.Drop(this);
        Run(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void Kill()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Refresh();
        StopAllRoutines();
        if (_hasWoken)
            Run(Callback.Destroy);
    }

    internal void Run(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Error($"{callback} of {this}", exception);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Awake:
                Awake();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.FirstFrame:
                OnFirstFrame();
                break;
            case Callback.FixedStep:
                FixedStep();
                break;
            case Callback.FrameStep:
                FrameStep();
                break;
            case Callback.LateStep:
                LateStep();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
            case Callback.FocusGained or Callback.FocusLost:
                OnAppFocus(callback == Callback.FocusGained);
                break;
            case Callback.Paused or Callback.Resumed:
                OnAppPause(callback == Callback.Paused);
                break;
            case Callback.Quit:
                OnAppQuit();
                break;
        }
    }
}
