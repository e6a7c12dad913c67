/*
 * Checks what is actually heard from the app's audio world by mixing it into sample buffers,
 * without a sound device. Listen is the bridge: for each frame it lets the mixer follow the world,
 * mixes a sixtieth of a second and steps the app. The clip is a constant level, so a heard sample
 * directly shows the gain applied, and any jump in it is a click. One test skips the mixer and
 * reads the world's voices instead.
 */
namespace Bonetide.Tests;

public sealed class AudioMixerTests : IDisposable
{
    private const float Level = 0.25f;

    private readonly EmptyApp _app = new();
    private readonly AudioMixer _mixer = new();
    private readonly AudioClip _steady = new("Steady", 0.5f, count => [.. Enumerable.Repeat(Level, count)]);

    /// <summary>
    /// Rendered up front, because a clip still being made is silent and would upset the timings
    /// below.
    /// </summary>
    public AudioMixerTests() => _steady.Render();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(0, 2, 1, 1)]
    [InlineData(4, 0, 0.3, 1)]
    [InlineData(-4, 0, 1, 0.3)]
    [InlineData(0, 16, 0.25, 0.25)]
    [InlineData(0, 61, 0, 0)]
    public void APositionedSoundIsHeardFromItsSideAndFadesWithDistance(float x, float z, double left, double right)
    {
        _app.Scene.Add("Ears").Add<AudioListener>();
        _app.App.Audio.PlayAtPoint(_steady, new Vector3(x, 0, z));
        // Dividing by the clip's level leaves the gain of each ear.
        var heard = Listen(frames: 1)[^1] / Level;
        Assert.Equal(left, heard.X, 2);
        Assert.Equal(right, heard.Y, 2);
    }

    [Fact]
    public void ALoopOutlastsItsClipAndStopsWithoutAClickWhenDeactivated()
    {
        var source = _app
            .Scene.Add("Fire")
            .Add(
                new AudioSource
                {
                    Clip = _steady,
                    Loop = true,
                    PlayOnEnable = true,
                }
            );
        _app.App.Audio.MasterVolume = 0.5f;
        // 70 frames are 1.17 s, so the half-second clip passes its seam twice, and neither seam
        // may show.
        var heard = Listen(frames: 70);
        Assert.All(heard, frame => Assert.Equal(Level / 2, frame.X, 4));

        source.Object.SetActive(false);
        heard.AddRange(Listen(frames: 6));
        Assert.Equal(0, heard[^1].X, 3);
        // From 0.125 down to 0 in changes of at most 0.001 takes at least 125 samples. The joined
        // list also covers the moment of switching off.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0, 0.001f);
    }

    [Fact]
    public void SoundsKeepRealTimeAtTheirPitchAndManyAtOnceDoNotClip()
    {
        _app.App.Time.Scale = 0;
        var source = _app.Scene.Add("Gun").Add(new AudioSource { Clip = _steady, Pitch = 2 });
        source.Play();
        for (var i = 0; i < 20; i++)
            source.PlayOneShot(_steady);
        // 21 voices at 0.25 would add up to 5.25, so the mix must be held below 1 while staying
        // loud.
        Assert.InRange(Listen(frames: 12).Max(frame => frame.X), 0.9f, 1);
        // 12 frames are 0.2 s, doubled by the pitch, and the paused game time has no say in it.
        Assert.Equal(0.4f, source.PlayTime, 3);

        // At pitch 2 the clip lasts 15 frames. Silence after 17 shows that the one-shots took the
        // pitch too.
        Assert.Equal(Vector2.Zero, Listen(frames: 5)[^1]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AStoppedSourceFallsSilentAmongManyAndTheOthersPlayOnInTheirOrder()
    {
        var sources = Enumerable
            .Range(0, 5)
            .Select(i => _app.Scene.Add($"Drum {i}").Add(new AudioSource { Clip = _steady }))
            .ToList();
        foreach (var source in sources)
        {
            source.Play();
            source.PlayOneShot(_steady);
        }
        _app.Step();
        sources[1].Stop();
        sources[3].Play();
        var world = _app.App.Audio;
        // Stop takes both of source 1's voices. Playing source 3 again replaces its main voice
        // with one at the end and leaves its one-shot in place. The other voices keep their order.
        Assert.Equal([0, 0, 2, 2, 3, 4, 4, 3], world.Voices.ToArray().Select(voice => sources.IndexOf(voice.Source!)));
        Assert.Equal([true, false, true, true, true], sources.Select(source => source.IsPlaying));

        // Voices that ended by themselves must not leave their sources thinking that they still sound, or the reverse.
        _app.Step(40);
        Assert.Equal(0, world.Voices.Length);
        sources[1].Play();
        Assert.True(sources[1].IsPlaying);
        sources[1].Stop();
        Assert.Equal((false, 0), (sources[1].IsPlaying, world.Voices.Length));
    }

    [Fact]
    public void ASoundThatIsStillBeingMadeHoldsUpNothingAndJoinsWhenReady()
    {
        using var gate = new ManualResetEventSlim();
        // Rendering blocks until the gate opens. The five-second limit keeps a failed test from
        // leaving it blocked for good.
        var slow = new AudioClip("Slow", 0.5f, _ => gate.Wait(5000) ? _steady.Samples.ToArray() : []);
        _app.App.Audio.PlayFlat(slow);
        Assert.Equal(Vector2.Zero, Listen(frames: 2)[^1]);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsRendered, 60_000));
        Assert.Equal(Level, Listen(frames: 4)[^1].X, 3);
    }

    private List<Vector2> Listen(int frames)
    {
        var heard = new List<Vector2>();
        var buffer = new Vector2[AudioClip.SampleRate / 60];
        for (var i = 0; i < frames; i++)
        {
            // The mixer has to follow the world before it mixes, or it would miss what was started
            // or stopped since the last frame.
            _mixer.Follow(_app.App.Audio);
            _mixer.Mix(buffer);
            heard.AddRange(buffer);
            _app.Step();
        }
        return heard;
    }
}
