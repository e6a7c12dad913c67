using System.Runtime.InteropServices;

namespace Bonetide.Engine;

/// <summary>Mixes the sounding voices to stereo; the game's thread feeds it and the sound device's thread drains it.</summary>
public sealed class AudioMixer
{
    private readonly Lock _lock = new();
    private readonly List<MixerChannel> _channels = [];
    private readonly HashSet<AudioClip> _requested = [];

    /// <summary>Takes over the world's present state. A voice that is gone, or out of earshot, fades out.</summary>
    public void Follow(AudioWorld world, bool isMuted = false)
    {
        lock (_lock)
        {
            foreach (ref var channel in CollectionsMarshal.AsSpan(_channels))
                channel.WantedGain = Vector2.Zero;
            foreach (ref readonly var voice in isMuted ? [] : world.Voices)
                Follow(voice, world.GainOf(voice));
            _channels.RemoveAll(static channel => channel.IsSilent);
        }
    }

    /// <summary>Fills <paramref name="frames"/> with left (X) and right (Y) samples.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_lock)
        {
            foreach (ref var channel in CollectionsMarshal.AsSpan(_channels))
            {
                if (!channel.IsSilent)
                    channel.MixInto(frames);
            }
        }
        foreach (ref var frame in frames)
            frame = new Vector2(Mastering.Limit(frame.X), Mastering.Limit(frame.Y));
    }

    private void Follow(in AudioVoice voice, Vector2 gain)
    {
        foreach (ref var channel in CollectionsMarshal.AsSpan(_channels))
        {
            if (channel.VoiceId != voice.Id)
                continue;
            (channel.WantedGain, channel.Pitch, channel.Loops) = (gain, voice.Pitch, voice.Loops);
            return;
        }

        // Neither thread may wait for synthesis: the voice joins once its clip is ready.
        if (voice.Clip.IsRendered)
            _channels.Add(new MixerChannel(voice, gain));
        else if (_requested.Add(voice.Clip))
            Task.Run(voice.Clip.Render);
    }
}
