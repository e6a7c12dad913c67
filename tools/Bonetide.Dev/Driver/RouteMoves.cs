namespace Bonetide.Dev;

/// <summary>Walks the long ways of the island as a player who knows it would: around woods, rocks and walls, not through them.</summary>
public static class RouteMoves
{
    /// <summary>Metres from a corner of the way at which the next one is steered for.</summary>
    private const float CornerReach = 1.2f;

    /// <summary>Walks to a point along the ground that the creatures walk, corner by corner, and straight on where that ends.</summary>
    public static Play WalkRoute(this Play game, Vector3 point, float within = 0.5f)
    {
        var path = new NavMeshPath();
        if (game.App.Navigation.CalculatePath(game.Feet, point, path))
            foreach (var corner in path.Corners.SkipLast(1))
                if ((corner - game.Feet).Horizontal.Length() > CornerReach)
                    game.WalkTo(corner, CornerReach);
        return game.WalkTo(point, within);
    }

    public static Play WalkRoute(this Play game, Vector2 point, float within = 0.5f) =>
        game.WalkRoute(game.GroundAt(point.X, point.Y), within);
}
