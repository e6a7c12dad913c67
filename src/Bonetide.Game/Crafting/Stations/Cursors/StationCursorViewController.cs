/*
 * Ties a cursor view to the aimed station for as long as the cursor is shown. A toggle click only
 * asks the model to switch; the icon and sound follow from OnChangeState, so they also cover
 * changes made elsewhere.
 */
namespace Bonetide.Game;

/// <summary>Switches the aimed station on or off, or opens its screen, and shows whether it works.</summary>
public abstract class StationCursorViewController<V> : CursorViewController<V>
    where V : StationCursorView
{
    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    protected StationModel Model { get; private set; } = null!;

    protected abstract ViewConfigID Screen { get; }
    protected abstract AudioID TurnOnSound { get; }
    protected abstract AudioID TurnOffSound { get; }

    protected override void Show()
    {
        base.Show();
        // Kept so that Hide unsubscribes from this same station.
        Model = Aimed.Require<StationModel>();
        View.OnClickOpen += OnClickOpenHandler;
        View.OnClickToggle += OnClickToggleHandler;
        Model.OnChangeState += OnChangeStateHandler;
        // Drawn directly, because the event brings only later changes and its handler would also
        // play a sound.
        View.ShowState(Model.IsOn);
    }

    protected override void Hide()
    {
        base.Hide();
        View.OnClickOpen -= OnClickOpenHandler;
        View.OnClickToggle -= OnClickToggleHandler;
        Model.OnChangeState -= OnChangeStateHandler;
    }

    protected override void OnDownHandler() => OnClickOpenHandler();

    private void OnClickOpenHandler() => ViewsSystem.Show(Screen);

    private void OnClickToggleHandler() => Model.SetOn(!Model.IsOn);

    private void OnChangeStateHandler()
    {
        View.ShowState(Model.IsOn);
        AudioSystem.PlayOnce(Model.IsOn ? TurnOnSound : TurnOffSound);
    }
}
