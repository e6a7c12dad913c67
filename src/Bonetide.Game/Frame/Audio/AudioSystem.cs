namespace Bonetide.Game;

/// <summary>Plays sounds by their id, on pooled sources.</summary>
public sealed class AudioSystem : Component
{
    private readonly Dictionary<AudioSourceID, Stack<AudioSource>> _sources = [];
    private readonly Stack<AudioObject> _audios = [];

    // The sounds to be given back, by the game time at which their clips end. Not a routine each: a night attack
    // plays several a frame, and each would be an allocation and a routine to look over every frame until it ends.
    private readonly PriorityQueue<Ending, double> _endings = new();

    [Inject]
    public AudiosProvider AudiosProvider { get; private set; } = null!;

    [Inject]
    public AudioSourcesProvider AudioSourcesProvider { get; private set; } = null!;

    [Inject]
    public AudioConfigurationMapper AudioConfigurationMapper { get; private set; } = null!;

    /// <summary>Holds the idle sources; it is inactive, which is what silences them.</summary>
    public required Transform ContainerPool { get; init; }
    public required Transform ContainerPlay { get; init; }
    public IReadOnlyDictionary<AudioSourceID, Stack<AudioSource>> Sources => _sources;
    public IReadOnlyCollection<AudioObject> Audios => _audios;

    /// <summary>Plays a sound at the listener.</summary>
    public void PlayOnce(AudioID audioID)
    {
        var audio = CreateAudio(audioID);
        audio.AudioSource.SpatialBlend = 0;
        PlayToEnd(audio);
    }

    public void PlayOnce(AudioID audioID, Vector3 position)
    {
        var audio = CreateAudio(audioID);
        audio.AudioSource.Transform.Position = position;
        PlayToEnd(audio);
    }

    /// <summary>Hands out a sound that is ready but not playing.</summary>
    public AudioObject CreateAudio(AudioID audioID)
    {
        var row = RowOf(audioID);
        var clip = AudiosProvider.Item(row.AudioResourceID);
        var source = TakeSource(row.AudioSourceID);
        source.Clip = clip;
        source.Transform.SetParent(ContainerPlay);

        var audio = _audios.TryPop(out var idle) ? idle : new AudioObject();
        audio.AudioSource = source;
        audio.AudioID = audioID;
        return audio;
    }

    public void Release(AudioObject audio)
    {
        var kind = RowOf(audio.AudioID).AudioSourceID;
        // A source that was destroyed along with the object it hung on is of no further use.
        if (audio.AudioSource.IsAlive && !Scene.IsUnloading)
        {
            IdleSources(kind).Push(audio.AudioSource);
            audio.AudioSource.Transform.SetParent(ContainerPool);
        }
        audio.AudioSource = null!;
        audio.AudioID = AudioID.None;
        audio.Handouts++;
        _audios.Push(audio);
    }

    /// <summary>
    /// Gives the sound back once its clip has played through, or hands it to <paramref name="onEnd"/> to do so. A
    /// <see cref="Release"/> or <see cref="KeepPastEnd"/> before then calls this off.
    /// </summary>
    public void ReleaseAtEnd(AudioObject audio, Action<AudioObject>? onEnd = null) =>
        _endings.Enqueue(new Ending(audio, audio.Handouts, onEnd), Time.PreciseNow + audio.AudioSource.Clip!.Length);

    /// <summary>Calls off <see cref="ReleaseAtEnd"/>; the holder now gives the sound back itself.</summary>
    public void KeepPastEnd(AudioObject audio) => audio.Handouts++;

    private AudioConfigurationMapper.AudioConfigurationData RowOf(AudioID audioID) =>
        AudioConfigurationMapper.Item(audioID)
        ?? throw new ArgumentException($"The sound {audioID} has no configuration.");

    private Stack<AudioSource> IdleSources(AudioSourceID kind) =>
        _sources.TryGetValue(kind, out var idle) ? idle : _sources[kind] = [];

    private AudioSource TakeSource(AudioSourceID kind)
    {
        var template = AudioSourcesProvider.Item(kind);
        if (!IdleSources(kind).TryPop(out var source))
            source = new SceneObject(kind.ToString()).Add<AudioSource>();
        source.CopySettings(template);
        source.Object.At(Vector3.Zero, Quaternion.Identity, scale: 1).SetActive(true);
        return source;
    }

    protected override void FrameStep()
    {
        while (_endings.TryPeek(out var ending, out var at) && at <= Time.PreciseNow)
        {
            _endings.Dequeue();
            if (ending.Handouts != ending.Audio.Handouts)
                continue;
            if (ending.OnEnd is { } onEnd)
                onEnd(ending.Audio);
            else
                Release(ending.Audio);
        }
    }

    private void PlayToEnd(AudioObject audio)
    {
        audio.AudioSource.Play();
        ReleaseAtEnd(audio);
    }

    private readonly record struct Ending(AudioObject Audio, int Handouts, Action<AudioObject>? OnEnd);
}
