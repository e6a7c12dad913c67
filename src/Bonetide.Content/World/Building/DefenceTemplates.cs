namespace Bonetide.Content;

/// <summary>The walls and obstacles, any of which joins any other in a line or at a right angle.</summary>
public static class DefenceTemplates
{
    /// <summary>Metres that the solid reaches into the ground, so that nothing slips under it on a slope.</summary>
    private const float Footing = 0.4f;

    // A socket lies out in the gap that it would fill, which is where a player looks.
    private const float SocketReach = 0.28f;
    private const float SocketHeight = 0.6f;

    private static readonly Socket.PieceOffset[] Joins =
    [
        .. Defence.All.Select(next => new Socket.PieceOffset(
            next.Kind.ToString(),
            new Vector3(next.Length / 2 - SocketReach, -SocketHeight, 0)
        )),
    ];

    public static SceneObject Build(WorldObjectID kind)
    {
        var defence = Defence.Of(kind);
        // The damaged looks are made with the first piece, not at its first blow, when a fight is on.
        defence.PrepareLooks();
        var corner = new Vector3(defence.Length / 2, defence.Height, defence.Depth / 2);
        var body = new Bounds(-corner with { Y = -Footing }, corner);
        var root = PieceTemplates.Solid(kind, body, defence.Material, CursorID.RestorableCursor);
        root.Require<BuildingPiece>().NeededSpace = defence.IsPost ? BuildingSpace.Pillar : BuildingSpace.Wall;

        var looks = new HealthChangerViewController(root.Require<BuildingHealthModel>(), root.Transform)
        {
            Levels =
            [
                new(0.67f, () => Look(defence.Whole)),
                new(0.34f, () => Look(defence.Worn)),
                new(0, () => Look(defence.Ruined)),
            ],
        };
        // Now, since a preview has to have its look without running.
        root.Add(looks).UpdateView();
        return root.With([.. Sockets(defence)]).Breakable();
    }

    private static SceneObject Look(Shape shape) =>
        new SceneObject("Look").With(new MeshRenderer(shape) { DrawDistance = 120 });

    private static IEnumerable<SceneObject> Sockets(Defence defence)
    {
        var (end, side) = (defence.Length / 2, defence.Depth / 2);
        yield return SocketAt(end, 0, yaw: 0);
        yield return SocketAt(-end, 0, yaw: 180);
        foreach (var x in (float[])(defence.IsPost ? [0] : [end - side, side - end]))
        {
            yield return SocketAt(x, side, yaw: -90);
            yield return SocketAt(x, -side, yaw: 90);
        }
    }

    /// <summary>A socket for a joint at that point of the outline; the next piece runs along its X.</summary>
    private static SceneObject SocketAt(float x, float z, float yaw)
    {
        var facing = Quaternion.Euler(0, yaw, 0);
        return new SceneObject("Socket") { Layer = Layers.Zones }
            .At(new Vector3(x, SocketHeight, z) + facing.Rotate(Vector3.UnitX) * SocketReach, facing)
            .With(new Socket { PieceOffsets = Joins, Radius = SocketReach });
    }
}
