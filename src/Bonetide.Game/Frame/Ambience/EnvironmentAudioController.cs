/*
 * Ties one trigger zone to the game clock and the ambient channel. When the player enters, the
 * zone plays the model's current part of the day and subscribes to the update and change events.
 * From then on FollowClock writes a new part to the model, whose event calls PlayCurrent, which
 * switches the loop. Leaving fades the sound out and ends the listening.
 */
namespace Bonetide.Game;

/// <summary>A zone that plays the loop of the hour while the player is inside it.</summary>
public sealed class EnvironmentAudioController : Component
{
    [Inject]
    public EnvironmentOnceAudioThread EnvironmentOnceAudioThread { get; private set; } = null!;

    [Inject]
    public EnvironmentAudioModel EnvironmentAudioModel { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    protected override void Awake()
    {
        var zone = Object.Require<TriggerVolume>();
        zone.Entered += OnEntered;
        zone.Exited += OnExited;
    }

    protected override void OnDisable() => StopListening();

    private static bool IsPlayer(Collider visitor) => visitor.Object.Layer == Layers.Player;

    private void OnEntered(Collider visitor)
    {
        if (!IsPlayer(visitor))
            return;
        // The model may still hold None or an earlier part here; the first FollowClock after this
        // corrects it.
        PlayCurrent();
        GameUpdateModel.OnUpdate += FollowClock;
        EnvironmentAudioModel.OnChangeEnvironmentTimeOfDayID += PlayCurrent;
    }

    private void OnExited(Collider visitor)
    {
        if (!IsPlayer(visitor))
            return;
        EnvironmentOnceAudioThread.StopAudio();
        StopListening();
    }

    /// <summary>
    /// May run twice, on exit and again on disable; removing a handler that is not subscribed does
    /// nothing.
    /// </summary>
    private void StopListening()
    {
        GameUpdateModel.OnUpdate -= FollowClock;
        EnvironmentAudioModel.OnChangeEnvironmentTimeOfDayID -= PlayCurrent;
    }

    private void FollowClock()
    {
        var id = EnvironmentAudioModel.GetEnvironmentTimeOfDayID(GameTimeModel.TimeOfDay);
        // Setting the part raises the event even for an equal value, so without this test the loop
        // would restart on every update.
        if (id != EnvironmentAudioModel.EnvironmentTimeOfDayID)
            EnvironmentAudioModel.SetEnvironmentTimeOfDayID(id);
    }

    private void PlayCurrent()
    {
        var id = EnvironmentAudioModel.EnvironmentTimeOfDayID;
        if (id == EnvironmentTimeOfDayID.None)
            EnvironmentOnceAudioThread.StopAudio();
        else
            EnvironmentOnceAudioThread.PlayOnce(EnvironmentAudioModel.GetAudioID(id));
    }
}
