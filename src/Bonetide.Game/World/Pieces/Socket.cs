/*
 * Holds what may snap to one point of a piece and which kinds of space there are already taken. A
 * piece fits if its needed space is free and an offset is listed under its name. Placing a piece
 * takes spaces here and at neighbouring sockets, and its death gives them back, through a list
 * that pairs each taken space with its occupier.
 */
using System.Diagnostics.CodeAnalysis;

namespace Bonetide.Game;

/// <summary>A point of a placed piece to which the listed pieces snap.</summary>
public sealed class Socket : Component
{
    private readonly List<SpaceOccupier> _occupiers = [];

    public IReadOnlyList<PieceOffset> PieceOffsets { get; set; } = [];

    /// <summary>Metres.</summary>
    public float Radius { get; set; } = 1;
    public BuildingPiece Piece { get; private set; } = null!;
    public List<BuildingSpace> OccupiedSpaces { get; } = [];

    public bool SupportsPiece(BuildingPiece piece) =>
        HasSpace(piece.NeededSpace) && GetPieceOffsetByName(piece.Name, out _);

    public bool GetPieceOffsetByName(string name, [NotNullWhen(true)] out PieceOffset? offset)
    {
        for (var i = 0; i < PieceOffsets.Count; i++)
        {
            offset = PieceOffsets[i];
            if (offset.Piece == name)
                return true;
        }
        offset = null;
        return false;
    }

    public bool HasSpace(BuildingSpace space) => !OccupiedSpaces.Contains(space);

    public void OccupySpaces(IEnumerable<BuildingSpace> spaces, BuildingPiece piece)
    {
        // The filter runs as the loop goes, so a space listed twice is taken once. Spaces that
        // another piece holds are skipped and not recorded for this one, so its death cannot free
        // them.
        foreach (var space in spaces.Where(HasSpace))
        {
            OccupiedSpaces.Add(space);
            _occupiers.Add(new(space, piece));
        }
    }

    /// <summary>Takes the piece's spaces at every socket that reaches into this one.</summary>
    public void OccupyNeighbours(BuildingPiece piece)
    {
        // Triggers must be included, because the sphere that Awake gives each socket is one.
        foreach (var collider in App.Physics.OverlapSphere(Transform.Position, Radius, [], hitTriggers: true))
            collider.Get<Socket>()?.OccupySpaces(piece.SpacesToOccupy, piece);
    }

    public void OnPieceDeath(BuildingPiece piece)
    {
        // FindAll returns a separate list, which lets the loop remove entries from the original.
        foreach (var occupier in _occupiers.FindAll(occupier => occupier.Occupier == piece))
        {
            OccupiedSpaces.Remove(occupier.OccupiedSpace);
            _occupiers.Remove(occupier);
        }
    }

    protected override void Awake()
    {
        Object.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        Piece = GetInParent<BuildingPiece>()!;
    }

    /// <summary>Where the piece of that name goes, in the socket's own frame.</summary>
    public sealed record PieceOffset(string Piece, Vector3 PositionOffset, Vector3 RotationOffsetEuler = default)
    {
        public Quaternion RotationOffset => Quaternion.Euler(RotationOffsetEuler);
    }

    public sealed record SpaceOccupier(BuildingSpace OccupiedSpace, BuildingPiece Occupier);
}
