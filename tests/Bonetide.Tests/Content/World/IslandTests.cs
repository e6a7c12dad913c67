/*
 * Tries the island both in play and by measurement: a player walks, falls and swims, creatures
 * find their paths, and shores and plots are sampled. The tests of shores and plots read the
 * ground and regions directly and start no game; the others each make their own. Limits are often
 * two-sided, so that a player who never moved, or a fall that did no harm, fails as well.
 */
namespace Bonetide.Tests;

public sealed class IslandTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneWalksOverTheHeightFallsSwimsUntilColdAndWalksOut(bool isTouch)
    {
        using var game = Play.NewGame(new PlayOptions { IsTouch = isTouch });
        var health = game.Player.Health;
        foreach (var bend in Trails.ToSummit)
            game.WalkTo(bend.OnGround(), within: 1);
        Assert.InRange(game.Feet.Y - IslandShape.SeaLevel, 40, 50);

        // Taken after the climb, so that only the fall is measured.
        var beforeFall = health.Value;
        game.WalkTo((Landmarks.Beacon + new Vector2(0, -12)).OnGround(), within: 1);
        game.WalkTo((Landmarks.Beacon + new Vector2(18, -36)).OnGround(), within: 3).Wait(2);
        // The fall must cost at least 5 but leave the player alive.
        Assert.InRange(health.Value, 1, beforeFall - 5);
        Assert.Equal(game.GroundAhead(0).Y, game.Feet.Y, 0.6f);

        // Restored so that the damage of the fall does not carry over into the cold swim.
        health.Set(100);
        var (sea, movement) = (new Vector3(490, IslandShape.SeaLevel, 160), game.Get<PlayerMovementModel>());
        game.WalkTo(sea, within: 2);
        Assert.Equal(PlayerMovementID.Water, movement.MovementID);
        game.WaitUntil(() => game.Get<PlayerColdModel>().IsColding, 120);

        game.WalkTo(Regions.EastGrove.Center.OnGround(), within: 10);
        Assert.Equal(PlayerMovementID.Ground, movement.MovementID);
        Assert.Equal(game.GroundAhead(0).Y, game.Feet.Y, 0.3f);
    }

    [Fact]
    public void EveryShoreIsGentleAndWithinTheBound()
    {
        // Takes 180 bearings, one every 2 degrees, each starting on the bound, where the seabed
        // must lie at least 2 below sea level but not under 1.5.
        for (var degrees = 0; degrees < 360; degrees += 2)
        {
            var point = new Region(IslandShape.Center, SeaBound.Radius).PointAt(degrees / 360f, 1);
            Assert.InRange(point.OnGround().Y, 1.5f, IslandShape.SeaLevel - 2);
            // Walks one unit at a time towards the centre until the ground is 1 above the sea. An
            // upward part of the normal above 0.9 means a slope of less than about 26 degrees.
            for (; point.OnGround().Y < IslandShape.SeaLevel + 1; point += (IslandShape.Center - point).Normalized)
                Assert.True(IslandGround.Field.NormalAt(point.X, point.Y).Y > 0.9f, $"The shore is steep at {point}.");
        }
    }

    [Fact]
    public void TheBoundStopsASwimmer()
    {
        using var game = Play.NewGame();
        game.PlaceAt(
            (IslandShape.Center + Vector2.UnitX * (SeaBound.Radius - 5)).AtHeight(IslandShape.SeaLevel),
            yaw: 80
        );
        game.Hold(Key.W).Wait(8);
        // Starting 5 inside the bound, the swimmer must end at most 2 inside it. The lower limit
        // thus proves that the bound was reached, the upper that it held.
        Assert.InRange(Vector2.Distance(game.Feet.XZ, IslandShape.Center), SeaBound.Radius - 2, SeaBound.Radius + 1);
    }

    [Fact]
    public void CreaturesReachTheLevelShelterSiteFromEveryRespawnPoint()
    {
        using var game = Play.NewGame();
        var (points, path) = (game.Get<PlayerRespawnPoints>(), new NavMeshPath());
        foreach (var point in points.Points)
        {
            Assert.True(game.App.Navigation.CalculatePath(point.Position, points.PointShelter.Position, path));
            // The path must also end at the site: its last corner may lie at most 1 away, measured
            // on the plane.
            Assert.Equal(0, Vector2.Distance(path.Corners[^1].XZ, points.PointShelter.Position.XZ), 1f);
        }
        var site = new Region(Landmarks.ShelterSite, Landmarks.ShelterRadius);
        // Samples the rim every twentieth of a turn; each point must be within 0.1 of the centre's
        // height.
        for (var turn = 0f; turn < 1; turn += 0.05f)
            Assert.Equal(site.Center.OnGround().Y, site.PointAt(turn, 1).OnGround().Y, 0.1f);
    }

    [Fact]
    public void PlotsRepeatNeverOverlapAndRefuseWhatDoesNotFit()
    {
        var plots = new IslandPlots();
        var first = plots.Claim("first", Regions.Cove, 30, 2);
        // A fresh instance given the same claim must return the same places, so the layout does
        // not change from game to game.
        Assert.Equal(first, new IslandPlots().Claim("first", Regions.Cove, 30, 2));

        Vector3[] all =
        [
            .. first.Concat(plots.Claim("second", Regions.Cove, 30, 2)).Select(place => place.Position),
            plots.ClaimNear(Landmarks.ShelterSite, 2),
        ];
        Assert.All(
            all,
            point =>
            {
                // The point finds itself at distance 0, so a single match means that no other lies
                // within 4, twice the 2 that each claim passes.
                Assert.Single(all, other => Vector2.Distance(point.XZ, other.XZ) < 4);
                Assert.True(point.Y > IslandShape.SeaLevel);
                Assert.True(Vector2.Distance(point.XZ, Landmarks.ShelterSite) > Landmarks.ShelterRadius);
            }
        );
        // A claim that cannot be met must throw, not overlap or return fewer places.
        Assert.Throws<ContentException>(() => plots.Claim("too many", Regions.Cove, 60, 8));
    }
}
