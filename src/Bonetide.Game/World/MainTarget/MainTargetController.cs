/*
 * Routes a shelter's activation through the model to the view: OnActivate stores the core
 * position, and the model's change event then moves the marker if no shelter existed on enable.
 * With a shelter already there, the first frame copies the stored position instead.
 */
namespace Bonetide.Game;

/// <summary>Puts the marker on the core point of the shelter that is activated, and back there after a load.</summary>
public sealed class MainTargetController(MainTargetView mainTargetView) : Component
{
    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    [Inject]
    public MainTargetModel MainTargetModel { get; private set; } = null!;

    protected override void OnEnable()
    {
        if (!SheltersModel.HasShelter)
            MainTargetModel.OnChangePosition += MoveMarker;
        SheltersModel.OnActivate += OnActivate;
    }

    protected override void OnFirstFrame()
    {
        if (SheltersModel.HasShelter)
            MoveMarker();
    }

    protected override void OnDisable()
    {
        // Removing a handler that was never added does nothing, so either branch of OnEnable can
        // end here.
        MainTargetModel.OnChangePosition -= MoveMarker;
        SheltersModel.OnActivate -= OnActivate;
    }

    private void OnActivate(ShelterModel site) => MainTargetModel.SetPosition(site.CorePosition);

    private void MoveMarker() => mainTargetView.SetPosition(MainTargetModel.Position);
}
