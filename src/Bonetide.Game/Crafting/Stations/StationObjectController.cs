namespace Bonetide.Game;

/// <summary>Runs a station's process while it is on, and shows it at work with its look and a held sound.</summary>
public abstract class StationObjectController(StationModel model, StationObjectView view) : Component
{
    /// <summary>
    /// Seconds; the longest step in which a far station makes up the frames it left out, short enough that no unit could
    /// finish twice in one even when boosted.
    /// </summary>
    private const float LongestStep = 0.5f;

    // Only the player near a station can open its screen and watch it; one far off works every few frames, by the
    // time it missed, and so makes just as much.
    private FarPace _pace;
    private AudioObject? _audio;
    private bool _isWorkAttached;
    private bool _isBoostAttached;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public ItemDropper ItemDropper { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    public StationModel Model => model;

    /// <summary>The sound held while the station works.</summary>
    protected abstract AudioID WorkingSound { get; }

    /// <summary>Gives the held sound back; nothing needs to, since it belongs to the station until the station goes.</summary>
    public void ReleaseAudio()
    {
        if (_audio is null)
            return;
        AudioSystem.Release(_audio);
        _audio = null;
    }

    protected override void OnEnable()
    {
        view.ShowWorking(false);
        model.OnChangeState += OnChangeStateHandler;
        model.OnDrop += DropItem;
        if (model.IsOn)
            OnChangeStateHandler();
        ApplyBoost();
    }

    // The record is loaded by now, so the look and the steps follow what was saved.
    protected override void OnFirstFrame()
    {
        OnChangeStateHandler();
        ApplyBoost();
    }

    protected override void OnDisable()
    {
        model.OnChangeState -= OnChangeStateHandler;
        model.OnDrop -= DropItem;
        model.OnStartBoost -= OnStartBoostHandler;
        model.OnEndBoost -= OnEndBoostHandler;
        AttachWork(false);
        AttachBoost(false);
        _audio?.AudioSource.Stop();
    }

    public void DropItem(SavableItem item) => ItemDropper.Drop(item, view.DropItemSpawnPoint.Position);

    private void OnChangeStateHandler()
    {
        view.ShowWorking(model.IsOn);
        AttachWork(model.IsOn);
        if (model.IsOn)
            PlaySound();
        else
            _audio?.AudioSource.Stop();
    }

    private void PlaySound()
    {
        if (_audio is null)
        {
            _audio = AudioSystem.CreateAudio(WorkingSound);
            _audio.PlayOn(view.ContainerAudio);
        }
        else if (!_audio.AudioSource.IsPlaying)
            _audio.AudioSource.Play();
    }

    private void ApplyBoost()
    {
        model.OnStartBoost -= OnStartBoostHandler;
        model.OnEndBoost -= OnEndBoostHandler;
        if (!model.HasOwnBoostTick)
            return;
        if (model.IsBoost)
            OnStartBoostHandler();
        else
            model.OnStartBoost += OnStartBoostHandler;
    }

    private void OnStartBoostHandler()
    {
        model.OnStartBoost -= OnStartBoostHandler;
        model.OnEndBoost += OnEndBoostHandler;
        AttachBoost(true);
    }

    private void OnEndBoostHandler()
    {
        model.OnEndBoost -= OnEndBoostHandler;
        AttachBoost(false);
        model.OnStartBoost += OnStartBoostHandler;
    }

    // Each at most once, whatever the order of enable, start and state events.
    private void AttachWork(bool isOn)
    {
        if (isOn == _isWorkAttached)
            return;
        _isWorkAttached = isOn;
        _pace.Reset();
        if (isOn)
            GameUpdateModel.OnUpdate += WorkStep;
        else
            GameUpdateModel.OnUpdate -= WorkStep;
    }

    private void AttachBoost(bool isOn)
    {
        if (isOn == _isBoostAttached)
            return;
        _isBoostAttached = isOn;
        if (isOn)
            GameUpdateModel.OnUpdate += BoostStep;
        else
            GameUpdateModel.OnUpdate -= BoostStep;
    }

    private void WorkStep()
    {
        if (_pace.IsDueByClock(this, out var seconds))
        {
            var frame = Time.Delta;
            // Never in pieces shorter than a frame, and a fire that goes out in one piece works no further.
            var piece = MathF.Max(LongestStep, frame);
            for (; seconds > piece && model.IsOn; seconds -= piece)
                model.Work(piece, frame);
            if (model.IsOn)
                model.Work(seconds, frame);
        }
    }

    private void BoostStep() => model.BoostProcessing(Time.Delta);
}
