/*
 * Checks that one ambient loop plays by the hour of the game's clock while the player is in the
 * zone. The test sets the clock or moves the zone, waits out the fade and reads the names of the
 * sounding voices.
 */
namespace Bonetide.Tests;

public sealed class AmbienceTests
{
    [Fact]
    public void TheLoopFollowsTheClockWhileThePlayerAndNobodyElseIsInTheZone()
    {
        using var game = Play.NewGame();
        var clock = game.Get<GameTimeModel>();
        var channel = game.Get<EnvironmentOnceAudioThread>();
        // A little longer than the fade, so that the old loop has gone when the voices are read.
        var fade = channel.DurationFade + 0.2f;
        Assert.Equal(["AmbientMorning"], Loops());

        // Hour 27 is 3 o'clock on the next day, so the night loop has to last past midnight.
        foreach (var (hour, loop) in new[] { (12, "AmbientDay"), (23, "AmbientNight"), (27, "AmbientNight") })
        {
            clock.Ticks = clock.DayDurationTicks / 24 * (ulong)hour;
            game.Wait(fade);
            Assert.Equal([loop], Loops());
        }

        var playing = channel.Audio!.AudioSource;
        var boar = game.Scene.Add(
            new SceneObject("Boar") { Layer = Layers.Creatures }
                .At(new Vector3(5, 100, 5))
                .With(new SphereCollider { SetsOffTriggers = true })
        );
        game.Step(5);
        boar.Destroy();
        game.Wait(fade);
        // The same source shows that the boar's coming and going neither stopped nor restarted the
        // loop.
        Assert.Same(playing, channel.Audio?.AudioSource);

        var zone = game.Get<EnvironmentAudioController>().Transform;
        zone.Position = new Vector3(0, 5000, 0);
        game.Wait(fade);
        Assert.Empty(Loops());

        zone.Position = Vector3.Zero;
        game.Wait(fade);
        Assert.Equal(["AmbientNight"], Loops());

        IEnumerable<string> Loops() =>
            game.App.Audio.Voices.ToArray().Select(voice => voice.Clip.Name).Where(name => name.StartsWith("Ambient"));
    }
}
