namespace Bonetide.Game;

/// <summary>A point of a piece that should have something to rest on.</summary>
public sealed class StabilityPoint
{
    public string Name { get; set; } = "";
    public Vector3 Position { get; set; }
    public Vector3 Direction { get; set; } = -Vector3.Up;

    /// <summary>Metres.</summary>
    public float Distance { get; set; } = 0.2f;

    public bool IsStable(BuildingPiece piece, int mask)
    {
        var probe = new Ray(piece.Transform.TransformPoint(Position), piece.Transform.TransformDirection(Direction));
        return piece.App.Physics.RaycastAll(probe, [], Distance, mask).Exists(hit => !piece.HasCollider(hit.Collider));
    }
}
