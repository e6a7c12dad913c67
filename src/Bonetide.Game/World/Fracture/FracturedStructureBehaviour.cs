/*
 * Decides which look of a resource is shown and borrows a pack of loose pieces only when it is
 * struck. FracturePiece and FractureAll fetch the pack through ShowPieces and break pieces in it;
 * FrameStep samples the viewer's distance and moves Mode between the pieces and the simpler looks.
 * The pack is kept, with its broken count, until the pieces are gone or Reset is called, and then
 * goes back to the provider. OnFirstFrame has to run before the piece counts mean anything, as it
 * fills in the total.
 */
namespace Bonetide.Game;

/// <summary>Switches a resource between its whole, worn, broken-apart and used-up looks.</summary>
public sealed class FracturedStructureBehaviour(Func<SceneObject> fracturePrefab) : Component
{
    public enum DisplayMode
    {
        None,
        FOVSolid,
        FOVBroken,
        Fractured,
        Depleted,
    }

    /// <summary>Metres that the ray which picks a piece reaches.</summary>
    public const float FractureMaxDistance = 100;

    // Squared metres.
    private const float ViewZone = 100;
    private const float ViewZoneHysteresis = 0.5f;
    /// <summary>
    /// 1100 is about 33 metres, against 10 for the view zone.
    /// </summary>
    private const float ViewDistanceUpdateRateMax = 1100;

    /// <summary>Seconds until the next sample, by squared distance.</summary>
    private static readonly Curve ViewDistanceUpdateRate = Curve.Eased((ViewZone, 0), (ViewDistanceUpdateRateMax, 2));

    private float _timeToViewDistanceSample;
    private int _totalPieces;

    [Inject]
    public FracturePackProvider FracturePackProvider { get; private set; } = null!;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    public SceneObject? SolidGroup { get; init; }
    public SceneObject? BrokenGroup { get; init; }
    public SceneObject? DepletedGroup { get; init; }

    public FracturePack? FracturePack { get; private set; }
    public bool IsInsideFractureViewZone { get; private set; }
    public int TotalPieces => _totalPieces;
    public int TotalBrokenPieces => FracturePack?.TotalBrokenPieces ?? 0;
    /// <summary>
    /// The broken count lives in the pack and reads 0 once that is returned, so a used-up resource
    /// is told by Mode.
    /// </summary>
    public bool IsCompletelyBroken => TotalBrokenPieces == TotalPieces;
    public Vector3 ViewerPosition => PlayerEventHandler.Transform.Position;

    public DisplayMode Mode
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            SolidGroup?.SetActive(value == DisplayMode.FOVSolid);
            BrokenGroup?.SetActive(value == DisplayMode.FOVBroken);
            FracturePack?.Active = value == DisplayMode.Fractured;
            // The remains also stand among the loose pieces while these are shown.
            DepletedGroup?.SetActive(value is DisplayMode.Fractured or DisplayMode.Depleted);
        }
    }

    /// <summary>
    /// TotalPieces / 4 is a whole-number division. With 10 pieces the limits are 2 and 8.33: 0 or 1
    /// broken looks solid, 2 to 8 worn, 9 or 10 depleted.
    /// </summary>
    private DisplayMode ModeFromAfar =>
        TotalBrokenPieces < TotalPieces / 4 ? DisplayMode.FOVSolid
        : TotalBrokenPieces < TotalPieces / 1.2f ? DisplayMode.FOVBroken
        : DisplayMode.Depleted;

    public void FracturePiece(Ray ray) => ShowPieces().RaycastPieces(ray)?.Break(ray);

    public void FractureAll(Ray ray)
    {
        if (IsCompletelyBroken)
            return;
        foreach (var piece in ShowPieces().Pieces)
        {
            if (piece.CurrentState == FracturePieceBehaviour.State.Undisturbed)
                piece.Break(ray);
        }
    }

    public void Reset()
    {
        ReturnPack();
        Mode = DisplayMode.FOVSolid;
    }

    protected override void OnFirstFrame()
    {
        FracturePackProvider.PreLoad(fracturePrefab, out _totalPieces);
        Reset();
    }

    // Not on the update hub: with hundreds of resources on it, every other subscription would copy a long list.
    protected override void FrameStep()
    {
        _timeToViewDistanceSample -= Time.Delta;
        if (_timeToViewDistanceSample <= 0)
            SampleViewZone();
        if (Mode == DisplayMode.Fractured)
        {
            if (!IsInsideFractureViewZone)
                Mode = ModeFromAfar;
            // Waits for the last piece to vanish, so that the pack isn't taken away while pieces
            // are still falling.
            if (IsCompletelyBroken && FracturePack!.IsGone)
            {
                Mode = DisplayMode.Depleted;
                ReturnPack();
            }
        }
        else if (
            IsInsideFractureViewZone
            && TotalBrokenPieces > 0
            && Mode is DisplayMode.FOVSolid or DisplayMode.FOVBroken
        )
            Mode = DisplayMode.Fractured;
    }

    private void SampleViewZone()
    {
        // Height is ignored.
        var squared = Vector2.DistanceSquared(Transform.Position.XZ, ViewerPosition.XZ);
        if (Mode == DisplayMode.Fractured)
            squared += ViewZoneHysteresis;
        IsInsideFractureViewZone = squared <= ViewZone;
        // The curve gives 0 at 100, so a resource there is sampled again on the next frame, and 2
        // seconds at 1100.
        _timeToViewDistanceSample = ViewDistanceUpdateRate.Evaluate(squared);
        // A random part spreads far resources over different frames.
        if (squared > ViewDistanceUpdateRateMax)
            _timeToViewDistanceSample += Random.Value;
    }

    private FracturePack ShowPieces()
    {
        if (FracturePack is null)
        {
            FracturePack = FracturePackProvider.Get(fracturePrefab);
            FracturePack.OnProvided(Transform.Parent);
        }
        // From afar the pieces break unseen; FrameStep shows them once the viewer is near.
        if (IsInsideFractureViewZone)
            Mode = DisplayMode.Fractured;
        return FracturePack;
    }

    private void ReturnPack()
    {
        if (FracturePack is not null)
            FracturePackProvider.Return(FracturePack);
        FracturePack = null;
    }
}
