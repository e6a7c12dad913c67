/*
 * Ties the tomb's world object to a limited life in real time. The first frame works out what is
 * left of that life and either releases the tomb or starts a timer, while the model's
 * OnDestroyTomb leads to the same Release. Release can therefore be reached by more than one path,
 * and its check on IsDeleted makes the later call do nothing.
 */
namespace Bonetide.Game;

/// <summary>Releases its tomb when the lifetime is used up, or at once when the tomb is emptied.</summary>
public sealed class TombController(TombModel tombModel, WorldObjectModel worldObjectModel) : Component
{
    private Routine? _lifeTimeProcessing;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    protected override void OnEnable() => tombModel.OnDestroyTomb += Release;

    protected override void OnFirstFrame()
    {
        // Counts from the start kept in the model, not from this component's creation: with a
        // LifeTime of 600 and 250 seconds elapsed, the timer gets 350.
        var elapsed = GameTimeModel.GetSecondsTotal(GameTimeModel.RealTimeNowTick - tombModel.TimeLifeBegin);
        var remaining = tombModel.LifeTime - elapsed;
        if (remaining <= 0)
            Release();
        else
            BeginLifeTimeProcessing(remaining);
    }

    protected override void OnDisable()
    {
        if (tombModel.IsAlive)
            tombModel.OnDestroyTomb -= Release;
    }

    protected override void OnDestroy() => EndLifeTimeProcessing();

    public void BeginLifeTimeProcessing(float remainingTime)
    {
        // Stops an earlier timer first, so at most one is pending.
        EndLifeTimeProcessing();
        _lifeTimeProcessing = After(Wait.RealSeconds(remainingTime), Release);
    }

    public void EndLifeTimeProcessing()
    {
        _lifeTimeProcessing?.Stop();
        _lifeTimeProcessing = null;
    }

    private void Release()
    {
        if (worldObjectModel.IsDeleted)
            return;
        EndLifeTimeProcessing();
        worldObjectModel.DeleteAndDestroy();
    }
}
