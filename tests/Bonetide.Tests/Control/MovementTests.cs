/*
 * Moves a player by held keys, buttons and helpers and checks speed, jumps, falls, footsteps,
 * swimming, running and the position kept over a restart. Most tests begin with OnFloor, which
 * gives a level surface high above the island so that slopes and objects do not disturb the
 * numbers. A key given to Hold stays down until Release, so later waits go on moving the player.
 * Checks on movement therefore wait for the speed to settle, while checks on state read the models
 * at once.
 */
namespace Bonetide.Tests;

public sealed class MovementTests
{
    /// <summary>
    /// Leaves out the vertical part, so a jump or fall does not raise the speed.
    /// </summary>
    private static float Speed(Play game) => game.Player.Velocity.Value.Horizontal.Length();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WalksWhereItLooksAndIsThereAfterARestart(bool isTouch)
    {
        using var game = Play.NewGame(new() { IsTouch = isTouch }).OnFloor();
        var goal = game.Feet + new Vector3(-9, 0, -6);
        game.WalkTo(goal).LookAt(goal + new Vector3(3, 0, 1));
        Assert.InRange(Vector3.Distance(goal, game.Feet), 0, 0.6f);

        // Set down 1 above the start and given time to fall, so that the feet are at rest when
        // their place is noted and saved.
        game.PlaceAt(Island.StartPosition + new Vector3(2, 1, 3)).Wait(1);
        var (feet, facing) = (game.Feet, game.Player.Transform.Forward);
        // Changed just before the restart to show that the slowing is not kept: the factor must be
        // back at 1, while place and facing are.
        game.Player.SetMovementSpeedFactor(0.5f);
        game.Restart();
        Assert.InRange(Vector3.Distance(feet, game.Feet), 0, 0.02f);
        Assert.InRange(facing.AngleTo(game.Player.Transform.Forward), 0, 0.1f);
        Assert.Equal(1, game.Player.MovementSpeedFactor);
    }

    [Fact]
    public void ASavedPositionThatWasNeverSetLeadsToTheStart()
    {
        // So small a first coordinate is treated as a position never set, and the restart leads to
        // the start instead of back there.
        using var game = Play.NewGame().PlaceAt(0.5f, 40).Restart();
        Assert.InRange(Vector3.Distance(Island.StartPosition, game.Feet), 0, 0.2f);
    }

    /// <summary>
    /// The diagonal is slower than straight ahead, and Shift raises 4.2 to 6.93 forwards. Backwards
    /// with Shift stays at 3, below walking pace, so no run takes place.
    /// </summary>
    [Theory]
    [InlineData(4.2f, Key.W)]
    [InlineData(3.776f, Key.W, Key.D)]
    [InlineData(6.93f, Key.W, Key.LeftShift)]
    [InlineData(3f, Key.S, Key.LeftShift)]
    public void EachDirectionHasItsSpeed(float speed, params Key[] keys)
    {
        using var game = Play.NewGame().OnFloor();
        foreach (var key in keys)
            game.Hold(key);
        Assert.Equal(speed, Speed(game.Wait(1)), 0.05f);
    }

    [Fact]
    public void AJumpIsHarmlessAndAFallIsReportedOnce()
    {
        using var game = Play.NewGame().OnFloor();
        var (floor, landings) = (game.Feet, new List<float>());
        var land = game.Get<PlayerLandModel>();
        land.OnLand += () => landings.Add(land.Velocity);

        Assert.Equal(1.05f, game.Press(Key.Space).Wait(0.3f).Feet.Y - floor.Y, 0.1f);
        game.Wait(1);
        Assert.False(game.Player.Jump.Active);
        Assert.Equal(100, game.Player.Health.Value);

        // Runs for 6, 6.1 and 6.2; the bound of 6.25 keeps rounding in the sum from adding or
        // losing a round. The slightly different heights make the landing fall at different points
        // within a frame.
        for (var height = 6f; height < 6.25f; height += 0.1f)
        {
            landings.Clear();
            game.PlaceAt(floor + Vector3.Up * height).Wait(1.5f);
            // The speed follows from the height with a gravity of 20: from 6 it is the root of
            // 240, about 15.5. Single also fails if one landing is reported twice.
            Assert.Equal(MathF.Sqrt(2 * 20 * height), Assert.Single(landings), 0.6f);
        }
        Assert.True(game.Player.Health.Value < 100);
    }

    [Fact]
    public void StepsSoundByTheDistanceWalked()
    {
        // The game settles first and the walk is already at full pace when counting begins.
        using var game = Play.NewGame().OnFloor().Wait(3).Hold(Key.W).Wait(1);
        // Only footsteps: the animals nearby call at random.
        var steps = new HashSet<long>();
        for (var frame = 0; frame < 300; frame++)
        {
            foreach (var voice in game.Step().App.Audio.Voices)
            {
                // A sound is seen again in every frame it plays, so the set of ids counts it once.
                if (voice.Clip.Name.Contains("Step"))
                    steps.Add(voice.Id);
            }
        }
        Assert.InRange(steps.Count, 10, 12);
    }

    [Fact]
    public void AJumpIntoALowRoofDoesNotBlockTheNext()
    {
        using var game = Play.NewGame().OnFloor();
        var roof = game.Scene.Add(new SceneObject().At(game.Feet + Vector3.Up * 2.3f).With(new BoxCollider()));
        game.Press(Key.Space).Wait(0.5f);
        // With the roof gone, the second jump must reach nearly full height, which it could not if
        // the first were still held as active.
        roof.SetActive(false);
        var floor = game.Feet.Y;
        Assert.True(game.Press(Key.Space).Wait(0.3f).Feet.Y > floor + 0.9f);
    }

    [Fact]
    public void SwimsWithTheEyesAboveTheSeaAndWalksOutOfIt()
    {
        using var game = Play.NewGame().PlaceInSea();
        Assert.Equal(PlayerMovementID.Water, game.Get<PlayerMovementModel>().MovementID);
        Assert.InRange(game.Eyes.Position.Y - IslandShape.SeaLevel, 0.2f, 0.7f);
        Assert.False(game.IsShown(ViewConfigID.JumpButton));
        Assert.False(game.Press(Key.Space).Player.Jump.Active);

        game.WalkTo(Island.StartPosition);
        Assert.Equal(Island.StartPosition.Y, game.Feet.Y, 0.3f);
        Assert.True(game.IsShown(ViewConfigID.JumpButton));
    }

    [Fact]
    public void ARunOutlastsShiftButNotStamina()
    {
        using var game = Play.NewGame().OnFloor();
        var (run, stamina) = (game.Get<PlayerRunModel>(), game.Get<PlayerStaminaModel>());
        // Shift is only tapped, and the run goes on after it is up.
        game.Hold(Key.W).Wait(0.2f).Press(Key.LeftShift).Wait(0.2f);
        Assert.True(run.IsRun);

        stamina.AdjustStamina(-1000);
        game.Hold(Key.LeftShift).Step();
        // Stamina is back while Shift is still down, but the run must not resume by itself; it
        // takes a fresh press, as the release and hold below show.
        stamina.AdjustStamina(50);
        game.Wait(0.5f);
        Assert.False(run.IsRun);
        game.Release(Key.LeftShift).Hold(Key.LeftShift);
        Assert.True(run.IsRun);
    }

    [Fact]
    public void WithTheDirectLayoutARunEndsWithShift()
    {
        using var game = Play.NewGame().OnFloor();
        var layout = game.Get<KeyBoardControllerActions>();
        // The usual handler is switched off before the direct one is added, so that the two do not
        // both answer the same keys.
        layout.Enabled = false;
        layout.Object.Add<KeyBoardController>();
        Assert.True(game.Hold(Key.W).Hold(Key.LeftShift).Wait(1).Get<PlayerRunModel>().IsRun);
        Assert.False(game.Release(Key.LeftShift).Get<PlayerRunModel>().IsRun);
    }

    [Fact]
    public void TheRunButtonKeepsRunningThroughAJumpUntilThePlayerStands()
    {
        using var game = Play.NewGame().OnFloor();
        var run = game.Get<PlayerRunModel>();
        // K frees the pointer, without which the buttons on the screen could not be clicked.
        game.Press(Key.K).Hold(Key.W).Wait(0.3f).Click(game.View<RunButtonView>().Button.Image);
        game.Click(game.View<JumpButtonView>().Button.Image);
        Assert.True(game.Player.Jump.Active);
        // Above 6 can only be running, as walking forwards gives 4.2.
        Assert.True(Speed(game.Wait(1.5f)) > 6);
        game.Release(Key.W).Wait(1);
        // The toggle has to clear as well as the run, or the next step would start running again.
        Assert.False(run.IsRunToggle || run.IsRun);
    }
}
