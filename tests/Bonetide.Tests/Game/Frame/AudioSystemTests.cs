/*
 * Checks that sounds take their sources from a pool and give them back when they end, fade out or
 * are released. It runs the audio services in an EmptyApp without the rest of the game, and most
 * tests compare the voices that sound with the sources that lie idle. A step is a sixtieth of a
 * second, which the step counts rely on to land within or beyond a fade. The OnceAudioThread kinds
 * play one sound at a time on top of the same pool.
 */
namespace Bonetide.Tests;

public sealed class AudioSystemTests : IDisposable
{
    private readonly EmptyApp _app = new();
    private readonly AudioSystem _audio;

    public AudioSystemTests()
    {
        var scene = _app.Scene;
        var services = scene.AddServices("Frame");
        // Set before the audio services are built, so that they can be given what they depend on.
        scene.Wiring = services.Add<InjectionSystem>().Inject;
        AudioServices.Build(scene);
        _audio = scene.Require<AudioSystem>();
    }

    private int Sounding => _app.App.Audio.Voices.Length;
    /// <summary>
    /// Adds up the pools of all source kinds. A source that ends moves from Sounding to here, so
    /// the two together show whether one was lost.
    /// </summary>
    private int Idle => _audio.Sources.Values.Sum(sources => sources.Count);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void EverySoundPlaysAndReturnsToThePoolOnceTimeRuns()
    {
        var ids = Enum.GetValues<AudioID>()[1..];
        _app.App.Time.Scale = 0;
        foreach (var id in ids)
            _audio.PlayOnce(id);
        Assert.Equal(ids.Length, Sounding);
        // While time stands still no sound may end, so 300 steps return nothing to the pool.
        _app.Step(300);
        Assert.Equal(0, Idle);

        _app.App.Time.Scale = 1;
        // Thirty seconds of running time, in which each sound has to end.
        _app.Step(30 * 60);
        Assert.Equal((0, ids.Length), (Sounding, Idle));
        Assert.Throws<ArgumentException>(() => _audio.PlayOnce(AudioID.None));
    }

    [Fact]
    public void AReleasedSoundStopsAndItsSourceComesBackAsNew()
    {
        var held = _audio.CreateAudio(AudioID.WoodHit01);
        var source = held.AudioSource;
        // The source is moved to a tree, and its volume, loop and position are changed, so that
        // the last check can tell a reset source from one handed on as it was.
        held.PlayOn(_app.Scene.Add("Tree").At(new Vector3(9)).Transform);
        (source.Volume, source.Loop, source.Transform.LocalPosition) = (0, true, Vector3.One);
        _audio.Release(held);
        Assert.Equal(0, Sounding);

        // A different sound gets the same source, so sources are pooled by their kind and not by
        // the sound.
        Assert.Same(source, _audio.CreateAudio(AudioID.StoneHit01).AudioSource);
        Assert.Equal((1, false, Vector3.Zero), (source.Volume, source.Loop, source.Transform.Position));
    }

    [Fact]
    public void AnUnpositionedSoundIsHeardInFullWhereverThePlayerIs()
    {
        _app.Scene.Add("Ears").At(new Vector3(200)).Add<AudioListener>();
        _audio.PlayOnce(AudioID.PlayerFootstep01);
        _audio.PlayOnce(AudioID.PlayerFootstep01, Vector3.Zero);
        var world = _app.App.Audio;
        // The first sound has no position and keeps its full gain; the second lies at the origin,
        // too far from the ears at (200, 200, 200) to be heard.
        Assert.Equal([Vector2.One, Vector2.Zero], world.Voices.ToArray().Select(voice => world.GainOf(voice)));
    }

    [Fact]
    public void ACreaturesNewCryFadesOutItsLastAndItsSourcesOutliveIt()
    {
        var voice = _app.Scene.Add("Bear").Add(new OnceAudioThread { DurationFade = 0.5f });
        voice.PlayOnce(AudioID.BearRoar);
        var roar = voice.Audio!.AudioSource;
        voice.PlayOnce(AudioID.BearDeath);
        // 15 steps are 0.25 seconds, half of the fade, so the roar is near half volume. The 17
        // that follow go past its end, which leaves the death cry sounding and the roar's source
        // idle.
        _app.Step(15);
        Assert.Equal(0.5f, roar.Volume, 1);
        _app.Step(17);
        Assert.Equal((1, 1), (Sounding, Idle));

        voice.Object.Destroy();
        _app.Step();
        Assert.Equal((0, 2), (Sounding, Idle));
        // The sources must not be destroyed along with the bear that they were playing on, or the
        // pool would hand out dead ones.
        Assert.All(_audio.Sources[AudioSourceID.AnimalBear], source => Assert.True(source.IsAlive));
    }

    [Fact]
    public void ASoundHandedOutAgainIsNotCutShortWhereItsLastUseWouldHaveEnded()
    {
        var voice = _app.Scene.Add("Bear").Add(new OnceAudioThread { DurationFade = 0.1f });
        voice.PlayOnce(AudioID.BearRoar);
        var roar = voice.Audio!;
        // The moment at which the roar would have ended had nothing replaced it.
        var roarEnds = _app.App.Time.PreciseNow + roar.AudioSource.Clip!.Length;
        voice.PlayOnce(AudioID.BearDeath);
        _app.Step(10);

        var again = _audio.CreateAudio(AudioID.BearRoar);
        Assert.Same(roar, again);
        var cave = _app.Scene.Add("Cave").Transform;
        again.PlayOn(cave);
        // The second use began at least ten steps, about 0.17 seconds, after the first, so 0.1
        // seconds past the old end it is still playing. A return left over from the first use
        // would have taken it off the cave by then.
        while (_app.App.Time.PreciseNow < roarEnds + 0.1)
            _app.Step();
        Assert.Same(cave, again.AudioSource?.Transform.Parent);
    }

    [Fact]
    public void AnAmbientStartedDuringAStopIsNotLostWhenThatStopEnds()
    {
        var channel = _app.Scene.Add("Ambience").Add(new EnvironmentOnceAudioThread { DurationFade = 1 });
        channel.PlayOnce(AudioID.AmbientDay);
        _app.Step(20);
        channel.StopAudio();
        // A second stop during the fade must not disturb the first.
        channel.StopAudio();
        _app.Step(20);
        // Only 20 of the fade's 60 steps have passed, so the night starts while the day is still
        // fading. When that fade ends, it must release the day's sound and leave the night's
        // alone.
        channel.PlayOnce(AudioID.AmbientNight);
        _app.Step(90);
        Assert.Equal((AudioID.AmbientNight, 1, 1), (channel.Audio?.AudioID, Sounding, Idle));

        channel.StopAudio();
        _app.Step(90);
        Assert.Equal((false, 0, 2), (channel.IsHasAudio, Sounding, Idle));
    }
}
