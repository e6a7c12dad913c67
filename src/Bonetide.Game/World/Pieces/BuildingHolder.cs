/*
 * Keeps a building's pieces, each listed once however often it is added, and finds whether a
 * collider is the building's by asking the pieces.
 */
namespace Bonetide.Game;

/// <summary>The pieces that make up one building.</summary>
public sealed class BuildingHolder : Component
{
    private readonly List<BuildingPiece> _pieces = [];

    public void AddPiece(BuildingPiece piece)
    {
        if (!_pieces.Contains(piece))
            _pieces.Add(piece);
    }

    public void OnPieceDeath(BuildingPiece piece) => _pieces.Remove(piece);

    public bool HasCollider(Collider collider) => _pieces.Exists(piece => piece.HasCollider(collider));
}
