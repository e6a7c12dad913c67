namespace Bonetide.Tests;

public sealed class NavigationTests : IDisposable
{
    private static readonly Vector3 Yard = new(50, 5, 50);

    private readonly EmptyApp _app = new();
    private readonly NavMeshPath _path = new();

    // Level land that falls into the sea east of x = 80.
    public NavigationTests() =>
        Navigation.SetSurface(new HeightField(100, 50, (x, _) => x <= 80 ? 5 : 5 - (x - 80) / 2), 4, 40, ~0);

    private NavigationWorld Navigation => _app.App.Navigation;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void WallsCloseAndOpenAPathAtRunTime()
    {
        var walls = FenceTheYard();
        Assert.True(Navigation.CalculatePath(new(20, 5, 50), Yard, _path));
        Assert.False(_path.IsComplete);
        Assert.InRange(Vector3.Distance(_path.Corners[^1], Yard), 5, 6.5f);

        walls[1].Add<NavMeshObstacle>().Enabled = false;
        Navigation.CalculatePath(new(20, 5, 50), Yard, _path);
        Assert.True(_path.IsComplete);
        Assert.InRange(_path.Corners.Count, 3, 8);
    }

    [Fact]
    public void ANearbyStartGetsAsNearAWalledInGoalAsItsOwnFloodWouldUntilTheWallsChange()
    {
        var walls = FenceTheYard();
        Navigation.CalculatePath(new(20, 5, 50), Yard, _path);
        var neighbour = new NavMeshPath();
        Navigation.CalculatePath(new(22, 5, 47), Yard, neighbour);

        AssertAsNearAsItsOwnSearch(neighbour, new(22, 5, 47), Yard);

        walls[1].Add<NavMeshObstacle>().Enabled = false;
        Navigation.CalculatePath(new(22, 5, 47), Yard, neighbour);
        Assert.True(neighbour.IsComplete);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StartsInAndAroundAPenGetAsNearToGoalsOutsideItAsTheirOwnSearchesUntilThePenOpens(bool isOutside)
    {
        // The first asker gives up on the yard and learns that it is penned in; the others, from far off or from inside,
        // ask for goals that their own searches would give up on too.
        var walls = FenceTheYard();
        Navigation.CalculatePath(new(20, 5, 50), Yard, _path);
        Navigation.CalculatePath(Yard, new(20, 5, 50), _path);
        var (start, goal) = isOutside ? (new Vector3(8, 5, 90), Yard) : (Yard, new Vector3(8, 5, 90));
        var asked = new NavMeshPath();
        Navigation.CalculatePath(start, goal, asked);

        AssertAsNearAsItsOwnSearch(asked, start, goal);

        // Opened on the far side, away from all that the searches from the start looked at.
        walls[1].Add<NavMeshObstacle>().Enabled = false;
        Navigation.CalculatePath(start + new Vector3(1, 0, 0), goal, asked);
        Assert.True(asked.IsComplete);
    }

    [Theory]
    [InlineData(-9, 4, false)]
    [InlineData(-5, -3, false)]
    // Outside the fence: the first search came upon it, and it can be reached.
    [InlineData(-14, 1, true)]
    public void GoalsNearOneThatASearchGaveUpOnGetAsNearAsTheirOwnSearches(float x, float z, bool isComplete)
    {
        // A yard too large to be found a pen, so that only the first search's flood knows that it could not get in, and a
        // screen before it, so that no goal near the fence is in sight of the start.
        FenceTheYard(reach: 12);
        _app.Scene.Add("screen").At(new(30, 6, 50)).With(new BoxCollider { Size = new(0.3f, 2, 10) });
        var start = new Vector3(20, 5, 50);
        Navigation.CalculatePath(start, Yard + new Vector3(-9, 0, 0), _path);
        Assert.False(_path.IsComplete);
        var (from, goal) = (start + new Vector3(1, 0, 1), Yard + new Vector3(x, 0, z));
        var asked = new NavMeshPath();

        Navigation.CalculatePath(from, goal, asked);

        if (isComplete)
            Assert.True(asked.IsComplete);
        else
            AssertAsNearAsItsOwnSearch(asked, from, goal, reach: 12);
    }

    [Fact]
    public void AskingOnlyWhetherItGetsNearAGoalGivenUpOnTakesNoTurn()
    {
        FenceTheYard();
        var start = new Vector3(20, 5, 50);
        Assert.True(Navigation.CalculatePathInTurn(start, Yard, _path));
        var (neighbour, asked, waiting) = (start + new Vector3(0, 0, 3), new NavMeshPath(), new NavMeshPath());

        Assert.Null(Navigation.CalculatePathInTurn(neighbour, Yard, waiting));
        Assert.True(Navigation.CalculatePathInTurn(neighbour, Yard, asked, within: 1));
        // One that waits in line for its turn is answered so, too, when it asks so.
        Assert.True(Navigation.CalculatePathInTurn(neighbour, Yard, waiting, within: 1));

        foreach (var answer in new[] { asked, waiting })
        {
            Assert.False(answer.IsComplete);
            Assert.True(Vector3.Distance(answer.Corners[^1], Yard) > 1);
        }
        // Near enough, it waits its turn for the way.
        Assert.Null(Navigation.CalculatePathInTurn(neighbour, Yard, new NavMeshPath(), within: 7));
    }

    [Fact]
    public void QueriesInTurnGetOneSearchAFrameFirstComeFirstServedAndAQueryGivenUpLosesItsPlace()
    {
        FenceTheYard();
        var paths = Enumerable.Range(0, 3).Select(_ => new NavMeshPath()).ToArray();
        // Each round the askers stand elsewhere, too far for one to take the way that it was given before.
        var round = 0;
        bool?[] Ask(params int[] order)
        {
            var start = new Vector3(20 - 3 * round++, 5, 40);
            return
            [
                .. order.Select(i => Navigation.CalculatePathInTurn(start + new Vector3(0, 0, 10 * i), Yard, paths[i])),
            ];
        }

        Assert.Equal([true, null, null], Ask(0, 1, 2));
        _app.Step();
        Assert.Equal([null, true], Ask(2, 1));
        // A straight way needs no search and waits for none.
        Assert.True(Navigation.CalculatePathInTurn(new(20, 5, 10), new(40, 5, 10), new NavMeshPath()));
        _app.Step();
        Assert.Equal([true, null], Ask(2, 0));
        _app.Step();
        Assert.Equal([null], Ask(1));
        _app.Step();
        // The first did not ask in the last frame, so it has given up its place and must queue again.
        Assert.Equal([true, null], Ask(1, 0));
    }

    [Fact]
    public void AStartCloseByTakesTheWayFoundWithoutASearchUntilACellThatTheSearchLookedAtChanges()
    {
        var walls = FenceTheYard();
        var (west, nextToWest) = (new Vector3(20, 5, 50), new Vector3(21, 5, 51));
        var (path, near) = (new NavMeshPath(), new NavMeshPath());
        bool? Ask(Vector3 start, NavMeshPath asking) => Navigation.CalculatePathInTurn(start, Yard, asking);
        bool? UseTheTurn(float z) => Ask(new(10, 5, z), new NavMeshPath());

        Assert.True(UseTheTurn(90));
        Assert.Equal([null, null], new[] { Ask(west, path), Ask(nextToWest, near) });
        _app.Step();
        // The first in line searches, and the one behind it takes that way rather than wait a frame for its own.
        Assert.Equal([true, true], new[] { Ask(west, path), Ask(nextToWest, near) });
        Assert.False(near.IsComplete);
        Assert.Equal(path.Corners[^1], near.Corners[^1]);

        // A post far from where the search went leaves its way good.
        _app.Scene.Add("post").At(new(10, 5, 10)).With(new BoxCollider { Size = new(1, 2, 1) });
        _app.Step();
        Assert.True(UseTheTurn(70));
        Assert.True(Ask(nextToWest, near));

        // Opening the far side changes what the search saw: the way round it is searched for afresh.
        walls[1].Add<NavMeshObstacle>().Enabled = false;
        _app.Step();
        Assert.True(Ask(nextToWest, near));
        Assert.True(near.IsComplete);
    }

    [Fact]
    public void TheShoreStopsARayAndTheNearestPointIsOnLand()
    {
        Assert.True(Navigation.Raycast(new(70, 5, 50), new(95, 5, 50), out var end));
        Assert.InRange(end.X, 81, 82.1f);
        Assert.True(Navigation.SamplePosition(new(85, 3, 50), 5, out var point));
        Assert.InRange(point.X, 81, 82.1f);
        Assert.False(Navigation.SamplePosition(new(95, 0, 50), 5, out _));
    }

    [Fact]
    public void AFenceOfManyPostsRaisedAtOnceClosesAndABreachOpensIt()
    {
        // More posts than the grid stamps one by one, upright and turned, boxes and round ones alike.
        var posts = Enumerable
            .Range(0, 120)
            .Select(i =>
            {
                var yaw = i * 3f;
                var post = _app.Scene.Add("post").At(Yard + Quaternion.Euler(0, yaw, 0).Rotate(new(0, 1, 5)));
                return (i % 3) switch
                {
                    0 => post.With(new BoxCollider { Size = new(0.4f, 2, 0.4f) }),
                    1 => post.With(new BoxCollider { Size = new(0.4f, 2, 0.4f) })
                        .At(post.Transform.Position, Quaternion.Euler(0, yaw, 0)),
                    _ => post.With(new CapsuleCollider { Radius = 0.2f, Height = 2 }),
                };
            })
            .ToList();
        Navigation.CalculatePath(new(20, 5, 50), Yard, _path);
        Assert.False(_path.IsComplete);

        posts.Where((_, i) => i is >= 58 and < 64).ToList().ForEach(post => post.Destroy());
        _app.App.Step(1 / 60f);
        Navigation.CalculatePath(new(20, 5, 50), Yard, _path);
        Assert.True(_path.IsComplete);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.25f)]
    public void ACrowdWaitsAtTheFenceAndComesThroughTheBreach(float frameSeconds)
    {
        var walls = FenceTheYard();
        var agents = Enumerable.Range(0, 20).Select(_ => _app.Scene.Add("agent").Add<NavMeshAgent>()).ToList();
        agents.ForEach(agent => agent.Transform.Position = new(20, 9, 47));

        Run(20);
        Assert.All(agents, agent => Assert.InRange(Vector3.Distance(agent.Transform.Position, Yard), 5, 11));
        walls[1].Destroy();
        Run(25);
        Assert.All(agents, agent => Assert.InRange(Vector3.Distance(agent.Transform.Position, Yard), 0, 4.5f));
        Assert.All(
            agents,
            a => Assert.Single(agents, b => Vector3.Distance(a.Transform.Position, b.Transform.Position) < 0.15f)
        );

        void Run(float seconds)
        {
            for (; seconds > 0; seconds -= frameSeconds)
            {
                agents.ForEach(agent => (agent.Destination, agent.StoppingDistance) = (Yard, 2.5f));
                _app.App.Step(frameSeconds);
            }
        }
    }

    [Fact]
    public void AnAgentGoingRoundAWallTakesTheGapThatOpensInIt()
    {
        // Eight lengths of wall across the way, reaching further north than south, so that the way round goes south.
        var lengths = Enumerable
            .Range(0, 8)
            .Select(i =>
                _app.Scene.Add("wall").At(new(50, 6, 37.5f + 5 * i)).With(new BoxCollider { Size = new(0.3f, 2, 5) })
            )
            .ToList();
        var agent = _app.Scene.Add("agent").Add<NavMeshAgent>();
        agent.Transform.Position = new(40, 5, 50);
        var goal = new Vector3(60, 5, 50);

        Run(1.5f);
        Assert.True(agent.Transform.Position.Z < 47);
        lengths[2].Destroy();
        Run(7);
        Assert.InRange(Vector3.Distance(agent.Transform.Position, goal), 0, 1.5f);

        void Run(float seconds)
        {
            for (; seconds > 0; seconds -= 1 / 60f)
            {
                agent.Destination = goal;
                _app.App.Step(1 / 60f);
            }
        }
    }

    /// <summary>An answer that gave up on its goal, against what the same question gets from a fenced yard that knows nothing yet.</summary>
    private void AssertAsNearAsItsOwnSearch(
        NavMeshPath answer,
        Vector3 start,
        Vector3 goal,
        float reach = 5,
        float tolerance = 0.5f
    )
    {
        using var fresh = new EmptyApp();
        fresh.App.Navigation.SetSurface(new HeightField(100, 50, (x, _) => x <= 80 ? 5 : 5 - (x - 80) / 2), 4, 40, ~0);
        FenceTheYard(reach, fresh.Scene);
        var alone = new NavMeshPath();
        fresh.App.Navigation.CalculatePath(start, goal, alone);
        Assert.False(answer.IsComplete);
        Assert.InRange(
            Vector3.Distance(answer.Corners[^1], goal) - Vector3.Distance(alone.Corners[^1], goal),
            -tolerance,
            tolerance
        );
    }

    /// <summary>Four thin walls, askew to the grid, the metres given from the middle; the second is on the far side from the west.</summary>
    private SceneObject[] FenceTheYard(float reach = 5, Scene? scene = null) =>
        [
            .. new[] { 20, 110, 200, 290 }.Select(yaw =>
                (scene ?? _app.Scene)
                    .Add("wall")
                    .At(Yard + Quaternion.Euler(0, yaw, 0).Rotate(new(0, 1, reach)), Quaternion.Euler(0, yaw, 0))
                    .With(new BoxCollider { Size = new(2 * reach, 2, 0.1f) })
            ),
        ];
}
