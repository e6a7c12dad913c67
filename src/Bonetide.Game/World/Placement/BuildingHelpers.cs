/*
 * Runs the life of a placement preview: a template is spawned and stripped down, moved each frame
 * to a socket, a surface or a free spot, then tested and tinted. LookForSnaps has to run before
 * ManagePreview, which judges the pose it set. Placing creates a fresh object of the same kind at
 * the preview's pose and leaves the preview in being. Initialize must come before all of this, as
 * it supplies the builder, camera and creator.
 */
using System.Diagnostics.CodeAnalysis;

namespace Bonetide.Game;

/// <summary>Moves and tints the preview of a piece, and turns it into the real thing.</summary>
public sealed class BuildingHelpers
{
    /// <summary>Metres above the preview at which the search for ground begins.</summary>
    private const float ProbeRise = 0.25f;
    private const float ProbeLength = 1;

    private static readonly Vector3 OutOfSight = new(10000);
    private static readonly Color Allowed = new(0, 1, 0);
    private static readonly Color Blocked = new(1, 0, 0);

    private readonly SocketFinder _sockets = new();
    private Transform _builder = null!;
    private Transform _camera = null!;
    private PlayerEventHandler _player = null!;
    private WorldObjectCreator _creator = null!;
    private AlphaPulse _pulse = null!;
    private Socket? _lastValidSocket;
    private WorldObjectID _kind;
    /// <summary>
    /// Kept from the template, since the preview's own rotation is overwritten every frame.
    /// </summary>
    private Quaternion _templateRotation;

    public int BuildingPieceMask { get; set; }

    /// <summary>The ground, and whatever can be in the way.</summary>
    public int FreePlacementMask { get; set; }

    /// <summary>Metres.</summary>
    public int BuildRange { get; set; }
    public bool UsePulseEffect { get; set; } = true;
    public bool PulseWhenSnapped { get; set; } = true;

    /// <summary>Seconds of half a pulse.</summary>
    public float PulseEffectDuration { get; set; } = 2;
    public float PulseMin { get; set; } = 0.4f;
    public float PulseMax { get; set; } = 0.9f;

    public BuildingPiece? CurrentPreviewPiece { get; private set; }
    public bool HasSocket { get; set; }
    public bool PlacementAllowed { get; private set; } = true;

    /// <summary>Degrees about the piece's rotation axis.</summary>
    public float RotationOffset { get; set; }

    [MemberNotNullWhen(true, nameof(CurrentPreviewPiece))]
    public bool IsPreviewExists => CurrentPreviewPiece is not null;

    private App App => _player.App;

    public void Initialize(Transform builder, PlayerEventHandler player, Transform camera, WorldObjectCreator creator)
    {
        (_builder, _player, _camera, _creator) = (builder, player, camera, creator);
        // The pulse limits are read only here, so later changes to PulseMin and PulseMax have no
        // effect. Starting at the maximum makes the first leg a falling one.
        _pulse = new AlphaPulse(Allowed.WithAlpha(PulseMax), PulseMin, PulseMax);
    }

    public void SpawnPreview(Func<SceneObject> template)
    {
        var preview = template();
        _kind = preview.Require<WorldObjectModel>().WorldObjectID;
        _templateRotation = preview.Transform.LocalRotation;
        // Taken off before the copy wakes: a preview must not burn, weave or save.
        foreach (var component in preview.GetAllInChildren<Component>(includeInactive: true))
        {
            // What stays is what the preview needs: its bounds and state, its look, its solids and
            // its sockets. SetState below then turns off the solids and sockets.
            if (component is not (BuildingPiece or MeshRenderer or Collider or Socket))
                component.Remove();
        }
        CurrentPreviewPiece = preview.Require<BuildingPiece>();
        CurrentPreviewPiece.SetState(PieceState.Preview);
        _builder.Object.AddChild(preview).Transform.Position = OutOfSight;
        // Nothing may be placed until ManagePreview has judged a real position.
        PlacementAllowed = false;
    }

    public void ClearPreview()
    {
        CurrentPreviewPiece?.Object.Destroy();
        CurrentPreviewPiece = null;
    }

    /// <summary>
    /// Tries a socket first, then whatever surface the camera looks at within range, then a free
    /// spot. A snap only ever sets HasSocket to true, and a surface hit leaves it alone, so the
    /// caller clears it before each call.
    /// </summary>
    public void LookForSnaps()
    {
        if (CurrentPreviewPiece is not { } piece)
            return;
        piece.Object.SetActive(_player.CanShowObjectPreview.Value);
        var view = new Ray(_camera.Position, _camera.Forward);
        if (HandleSnapPreview(piece, view))
            return;
        piece.Transform.Position = App.Physics.Raycast(view, out var hit, BuildRange, FreePlacementMask)
            ? hit.Point
            : FreePosition(piece);
        // The builder's facing comes first, then the template's own turn, then the player's. With
        // the default axis (0, 0, 1) and an offset of 90, the last factor is Euler(0, 0, 90).
        piece.Transform.Rotation =
            _builder.Rotation * _templateRotation * Quaternion.Euler(piece.RotationAxis * RotationOffset);
    }

    public void ManagePreview()
    {
        if (CurrentPreviewPiece is not { } piece)
            return;
        PlacementAllowed = !IsBlocked(piece);
        var tint = (PlacementAllowed ? Allowed : Blocked).WithAlpha(NextAlpha());
        foreach (var renderer in piece.Renderers)
            renderer.Tint = tint;
    }

    public void PlacePiece()
    {
        if (CurrentPreviewPiece?.Transform is not { } pose)
            return;
        var piece = _creator.Create(_kind, pose.Position, pose.Rotation).Object.Require<BuildingPiece>();
        piece.SetState(PieceState.Placed);
        // The preview itself remains for the next placement, so only the snap and the player's
        // turn are reset.
        if (piece.PlacementFX is { } effect)
            piece.Scene.Add(effect().At(pose.Position, pose.Rotation));
        (_lastValidSocket, RotationOffset, HasSocket) = (null, 0, false);
    }

    private bool HandleSnapPreview(BuildingPiece piece, Ray view)
    {
        var socket = _sockets.Find(piece, _builder.Position, view, BuildRange, BuildingPieceMask);
        if (socket is null || !socket.GetPieceOffsetByName(piece.Name, out var offset))
            return false;
        // The offset is in the socket's frame, so the piece follows the position and rotation of
        // the building it joins. The player's RotationOffset plays no part while snapped.
        piece.Transform.Position = socket.Transform.TransformPoint(offset.PositionOffset);
        piece.Transform.Rotation = socket.Transform.Rotation * offset.RotationOffset;
        _lastValidSocket = socket;
        return HasSocket = true;
    }

    /// <summary>
    /// Used when the view ray hits nothing. A piece with no height band goes BuildRange metres
    /// ahead of the builder and takes its height from the ground; one with a band follows the
    /// camera's aim, held within the band.
    /// </summary>
    private Vector3 FreePosition(BuildingPiece piece)
    {
        (_lastValidSocket, HasSocket) = (null, false);
        var band = piece.OutOfGroundHeight;
        var reference = band == 0 ? _builder : _camera;
        var point = reference.Position + reference.Forward * BuildRange;
        if (band != 0)
        {
            // With the builder at height 5 and a band of 2, the piece stays between 3 and 7 if it
            // may go under terrain, otherwise between 0 and 7.
            var lowest = piece.AllowUnderTerrainMovement ? _builder.Position.Y - band : 0;
            return point with { Y = Maths.Clamp(point.Y, lowest, _builder.Position.Y + band) };
        }
        // The probe starts from where the preview stood before this move and covers 0.25 above it
        // to 0.75 below. If it finds no ground, the point keeps the height that the builder's
        // forward direction gave it.
        var probe = new Ray(piece.Transform.Position + Vector3.Up * ProbeRise, -Vector3.Up);
        return App.Physics.Raycast(probe, out var ground, ProbeLength, FreePlacementMask)
            ? point with
            {
                Y = ground.Point.Y,
            }
            : point;
    }

    private bool IsBlocked(BuildingPiece piece)
    {
        if ((piece.RequiresSockets && !HasSocket) || piece.IsBlockedByTerrain())
            return true;
        // Terrain does not count here, since a piece rests on it; IsBlockedByTerrain has already
        // made the stricter test for pieces that ask for it.
        foreach (var collider in piece.Overlap(piece.LocalBounds, FreePlacementMask))
        {
            if (collider is not TerrainCollider && !piece.HasCollider(collider) && !IsOfSnappedBuilding(collider))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Lets a snapped piece touch its neighbours in the building it joins. The HasSocket test
    /// matters because _lastValidSocket can still hold an older socket after a surface hit.
    /// </summary>
    private bool IsOfSnappedBuilding(Collider collider) =>
        HasSocket && collider.Get<BuildingPiece>() is { } other && other.Building == _lastValidSocket?.Piece.Building;

    private float NextAlpha()
    {
        if (!UsePulseEffect || (HasSocket && !PulseWhenSnapped))
            return 1;
        // Safe to request each frame, as it does nothing during a leg. By default alpha goes from
        // 0.9 to 0.4 in 2 seconds, then back in another 2.
        _pulse.StartPulse(PulseEffectDuration, App.Time.Now);
        return _pulse.UpdatePulse(App.Time.Now);
    }
}
