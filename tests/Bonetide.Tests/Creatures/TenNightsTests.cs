namespace Bonetide.Tests;

/// <summary>Ten nights of attacks, defended now and then, watched for undead that go where they cannot.</summary>
public sealed class TenNightsTests
{
    private const float Frame = 1 / 20f;

    /// <summary>Seconds without a step that count as stuck, unless it is busy on the spot.</summary>
    private const float StuckSeconds = 25;

    /// <summary>Seconds that an attacker is left alone before the defence strikes it down.</summary>
    private const float Lifetime = 45;

    /// <summary>Metres from its target within which an attacker that strikes or turns is at work, not stuck.</summary>
    private const float BusyReach = 3;

    private static readonly string[] BusyOnTheSpot = ["Rise", "Strike", "Face", "Face the wall", "Hit", "Death"];
    private static readonly string[] BusyWithoutTarget = ["Rise", "Hit", "Death"];

    [Fact]
    public void Over_ten_nights_no_undead_stays_stuck_walks_through_a_wall_or_into_the_sea()
    {
        using var game = Play.NewGame().Unharmed();
        game.BuildShelter().PlaceAt(Landmarks.Cove.OnGround() + new Vector3(0, 0, -5));
        var core = game.Get<MainTargetView>().Transform.Position;
        var walls = new SceneObject?[8];
        var watched = new Dictionary<CreatureParts, (Vector3 Place, float Still, float Age)>();
        var (spawned, problems) = (0, new List<string>());
        var inside = new List<Collider>();

        for (var night = 0; night < 10; night++)
        {
            // A ring of walls, mended only every other evening, so that some nights leave ways in. The player waits
            // by turns at the beach and far inland, which changes where the waves rise.
            for (var i = 0; i < walls.Length; i++)
            {
                if (walls[i] is { IsAlive: true } || night % 2 == 1)
                    continue;
                var place = core + Quaternion.Euler(0, i * 45, 0).Rotate(Vector3.Forward) * 3.5f;
                walls[i] = game.Build(WorldObjectID.defense_wall_wood_middle, game.GroundAt(place.X, place.Z), i * 45);
            }
            game.PlaceAt(
                night % 2 == 0 ? Landmarks.Cove.OnGround() + new Vector3(0, 0, -5) : Landmarks.StoneCircle.OnGround()
            );
            game.AtHour(20.9f);
            for (var second = 0; second < 150; second++)
            {
                game.Wait(1, Frame);
                Watch(1);
            }
            // A boss holds the clock even in the morning, until the defence gets to it.
            game.AtHour(6.3f);
            for (var second = 0; second < 90; second++)
            {
                game.Wait(1, Frame);
                Watch(1);
            }
            Assert.Empty(game.Attackers);
        }

        Assert.True(spawned > 40, $"only {spawned} undead came ");
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct().Take(12)));
        Assert.True(game.Get<SheltersModel>().HasShelter);

        void Watch(float seconds)
        {
            foreach (var attacker in game.Attackers)
            {
                var place = attacker.Transform.Position;
                if (!watched.TryGetValue(attacker, out var seen))
                {
                    spawned++;
                    seen = (place, 0, 0);
                }
                var moved = Vector3.Distance(place, seen.Place) > 0.5f;
                seen = (
                    moved ? place : seen.Place,
                    moved || IsBusy(attacker) ? 0 : seen.Still + seconds,
                    seen.Age + seconds
                );
                watched[attacker] = seen;
                var name = $"{attacker.Object.Name} at {place:F1}, {attacker.Doing()}";
                if (seen.Still > StuckSeconds)
                    problems.Add($"{name} is stuck");
                if (place.Y < IslandShape.SeaLevel - 0.6f)
                    problems.Add($"{name} is in the sea");
                if (game.App.Physics.OverlapSphere(place + Vector3.Up * 0.6f, 0.05f, inside, Masks.Buildings).Count > 0)
                    problems.Add($"{name} is inside a wall");
                // The defence: whatever reaches the shelter, or has been about too long, is struck down.
                if (
                    seen.Age > Lifetime
                    || attacker.TargetDetection.Target?.ID == TargetID.Main && attacker.Doing() == "Strike"
                )
                    game.StrikeDown(attacker);
            }
        }
    }

    /// <summary>Striking or turning counts as work only beside what it is aimed at; standing so far from it is being stuck.</summary>
    private static bool IsBusy(CreatureParts attacker)
    {
        var doing = attacker.Doing();
        if (BusyWithoutTarget.Contains(doing))
            return true;
        return BusyOnTheSpot.Contains(doing)
            && attacker.TargetDetection.Target is { IsAlive: true } target
            && Vector2.Distance(target.Transform.Position.XZ, attacker.Transform.Position.XZ) < BusyReach;
    }
}
