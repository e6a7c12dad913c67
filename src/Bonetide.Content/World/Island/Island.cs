namespace Bonetide.Content;

/// <summary>Puts the island into the scene.</summary>
public static class Island
{
    public static Vector3 StartPosition =>
        IslandGround.Field.PointAt(IslandShape.StartPoint.X, IslandShape.StartPoint.Y);
    public static Quaternion StartRotation => Quaternion.Euler(0, IslandShape.StartYaw, 0);

    public static void Build(Scene scene)
    {
        scene.Add(IslandGround.Build());

        var points = scene.AddServices("Respawn points");
        var start = points.AddChild("Start").At(StartPosition, StartRotation).Transform;
        points.Add(
            new PlayerRespawnPoints
            {
                InitPlayerPoint = start,
                PointShelter = start,
                Points = [start],
            }
        );
    }
}
