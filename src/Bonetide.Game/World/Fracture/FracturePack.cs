/*
 * Holds one built copy of a fracture template and keeps count of how many of its pieces are
 * broken. The count follows the pieces' BrokenStateChange events, so breaking and resetting go
 * through the pieces and the pack only listens. A pack starts inactive, is attached and reset by
 * OnProvided when lent, and is switched off and reset again by OnReturnToPool.
 */
namespace Bonetide.Game;

/// <summary>The loose pieces that stand in for a resource while it is being broken.</summary>
public sealed class FracturePack
{
    public FracturePack(Func<SceneObject> template)
    {
        AssociatedPrefab = template;
        Instance = template().Inactive();
        Pieces = Instance.GetAllInChildren<FracturePieceBehaviour>(includeInactive: true);
        foreach (var piece in Pieces)
            piece.BrokenStateChange += isBroken => TotalBrokenPieces += isBroken ? 1 : -1;
    }

    public Func<SceneObject> AssociatedPrefab { get; }
    public SceneObject Instance { get; }
    public List<FracturePieceBehaviour> Pieces { get; }
    public int TotalPieces => Pieces.Count;
    public int TotalBrokenPieces { get; private set; }
    /// <summary>
    /// Also true for a pack without pieces.
    /// </summary>
    public bool IsGone => Pieces.TrueForAll(static piece => piece.CurrentState == FracturePieceBehaviour.State.Hidden);

    public bool Active
    {
        get => Instance.ActiveSelf;
        set => Instance.SetActive(value);
    }

    /// <summary>The nearest whole piece on the ray.</summary>
    public FracturePieceBehaviour? RaycastPieces(Ray ray)
    {
        FracturePieceBehaviour? nearest = null;
        var distance = float.PositiveInfinity;
        foreach (var piece in Pieces)
        {
            // On a tie the piece found first stays.
            if (piece.Raycast(ray, out var hit) && hit.Distance < distance)
                (nearest, distance) = (piece, hit.Distance);
        }
        return nearest;
    }

    /// <summary>
    /// Resetting a broken piece raises its event with false, which brings TotalBrokenPieces back to
    /// 0.
    /// </summary>
    public void OnProvided(Transform? parent)
    {
        SetParent(parent);
        foreach (var piece in Pieces)
            piece.Reset();
    }

    public void OnReturnToPool(Transform poolRoot)
    {
        Active = false;
        OnProvided(poolRoot);
    }

    public void SetParent(Transform? parent)
    {
        Instance.Transform.SetParent(parent);
        Instance.At(Vector3.Zero, Quaternion.Identity, 1);
    }
}
