namespace Bonetide.Content;

/// <summary>The worn paths that lead from the start to the shelter site and on to the landmarks.</summary>
public static class Trails
{
    /// <summary>Metres from the middle of a trail to its edge.</summary>
    public const float HalfWidth = 1.5f;

    private static readonly Vector2 Fork = new(306, 236);

    public static IReadOnlyList<Vector2> ToSummit { get; } =
    [
        IslandShape.StartPoint,
        new(306, 172),
        new(304, 196),
        new(312, 216),
        Fork,
        new(293, 262),
        Landmarks.SpurFoot,
        new(316, 303),
        new(342, 321),
        new(366, 332),
    ];

    private static readonly Vector2[][] All =
    [
        [.. ToSummit],
        [IslandShape.StartPoint, Landmarks.ShelterSite],
        [Fork, new(280, 243), new(262, 262), new(238, 268), new(220, 282)],
        [Landmarks.SpurFoot, new(279, 310), new(281, 340), new(274, 368), new(279, 395)],
    ];

    /// <summary>Metres to the middle of the nearest trail.</summary>
    public static float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var trail in All)
            for (var i = 1; i < trail.Length; i++)
            {
                var (offset, leg) = (point - trail[i - 1], trail[i] - trail[i - 1]);
                var along = Math.Clamp(Vector2.Dot(offset, leg) / leg.LengthSquared(), 0, 1);
                nearest = MathF.Min(nearest, (offset - leg * along).LengthSquared());
            }
        return MathF.Sqrt(nearest);
    }
}
