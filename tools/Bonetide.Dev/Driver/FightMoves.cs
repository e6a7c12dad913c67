namespace Bonetide.Dev;

/// <summary>Fights as a player does: closes in, keeps the crosshair on the foe and strikes with what is in hand.</summary>
public static class FightMoves
{
    /// <summary>Metres, along the ground, within which a blow lands.</summary>
    private const float StrikeReach = 2.2f;

    /// <summary>Strikes at a creature, by keys and mouse, until it falls or the player does; fails after so many seconds of fighting.</summary>
    public static Play Fight(this Play game, Component creature, float mostSeconds = 90)
    {
        var (its, own) = (creature.Object.Require<IHealth>(), game.Get<PlayerHealthModel>());
        for (var waited = 0f; !its.IsDead && !own.IsDead; )
        {
            if (waited > mostSeconds)
                throw new PlayException(
                    $"{creature.Object.Name} was still standing after {mostSeconds} s of the fight."
                );
            var body = creature.Transform.Position + Vector3.Up * 0.6f;
            if ((body - game.Feet).Horizontal.Length() > StrikeReach)
            {
                game.Steer(game.WayTowards(creature.Transform.Position) ?? body, 0).Step(6);
                waited += 6 * Play.FrameSeconds;
                continue;
            }
            game.LetGo().LookAt(body).Strike();
            waited += 1;
        }
        return game.LetGo();
    }

    /// <summary>The next corner of the way round what stands between, or none where the way is straight.</summary>
    private static Vector3? WayTowards(this Play game, Vector3 point)
    {
        var path = new NavMeshPath();
        if (!game.App.Navigation.CalculatePath(game.Feet, point, path) || path.Corners.Count < 3)
            return null;
        return path.Corners.Skip(1).FirstOrDefault(corner => (corner - game.Feet).Horizontal.Length() > 0.8f);
    }

    /// <summary>Lifts the keys of walking and the pointer's button.</summary>
    public static Play LetGo(this Play game)
    {
        foreach (var key in (Key[])[Key.W, Key.A, Key.D, Key.MouseLeft])
            game.App.Input.Set(key, false);
        return game.Step();
    }
}
