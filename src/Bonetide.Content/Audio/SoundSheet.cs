namespace Bonetide.Content;

/// <summary>Collects the clips of the sound keys as they are written down.</summary>
internal sealed class SoundSheet
{
    public Dictionary<AudioResourceID, AudioClip> Clips { get; } = [];

    /// <summary>The clips that are played over and over, whose end must run on into their start.</summary>
    public HashSet<AudioClip> Loops { get; } = [];

    public void Add(AudioResourceID id, float seconds, Loudness loudness, Action<Synth> recipe) =>
        Clips.Add(id, Synth.Clip(id.ToString(), seconds, loudness, recipe));

    /// <summary>Makes variants of one recipe, which differ wherever it leaves something to chance.</summary>
    public void Add(ReadOnlySpan<AudioResourceID> ids, float seconds, Loudness loudness, Action<Synth> recipe)
    {
        foreach (var id in ids)
            Add(id, seconds, loudness, recipe);
    }

    public void Add(ReadOnlySpan<AudioResourceID> ids, IReadOnlyList<AudioClip> clips)
    {
        for (var i = 0; i < ids.Length; i++)
            Clips.Add(ids[i], clips[i]);
    }

    public void AddLoop(AudioResourceID id, float seconds, Loudness loudness, Action<Synth> recipe)
    {
        var clip = Synth.Loop(id.ToString(), seconds, loudness, recipe);
        Clips.Add(id, clip);
        Loops.Add(clip);
    }
}
