/*
 * Answers each AutosaveModel.OnSave with a toast that a timer hides after three seconds. A save
 * that comes while the toast is up neither restarts nor extends it.
 */
namespace Bonetide.Game;

public interface IAutosaveInfoController;

/// <summary>Shows a short toast when the game has saved.</summary>
public sealed class AutosaveInfoController : Component, IController, IAutosaveInfoController
{
    private static readonly Wait ToastTime = Wait.RealSeconds(3);

    [Inject]
    public AutosaveModel AutosaveModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    private ViewSlot Toast => field ??= new(ViewsSystem, ViewConfigID.AutoSaveInfo);

    public void Enable() => AutosaveModel.OnSave += OnSave;

    public void Start() { }

    public void Disable()
    {
        AutosaveModel.OnSave -= OnSave;
        Toast.Hide();
    }

    private void OnSave()
    {
        if (Toast.View is not null)
            return;
        Toast.Show();
        // Drops a timer left from a toast that something else hid early, which would cut this one
        // short.
        StopAllRoutines();
        After(ToastTime, Toast.Hide);
    }
}
