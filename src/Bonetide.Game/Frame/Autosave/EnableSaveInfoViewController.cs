/*
 * Refreshes the save line on each AutosaveModel.OnSave, and takes it down when the controller is
 * disabled.
 */
namespace Bonetide.Game;

public interface IEnableSaveInfoViewController;

/// <summary>Keeps the time of the last save on screen.</summary>
public sealed class EnableSaveInfoViewController : IController, IEnableSaveInfoViewController
{
    [Inject]
    public AutosaveModel AutosaveModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    private ViewSlot Line => field ??= new(ViewsSystem, ViewConfigID.SaveInfo);

    public void Enable() => AutosaveModel.OnSave += OnSave;

    public void Start() { }

    public void Disable()
    {
        AutosaveModel.OnSave -= OnSave;
        Line.Hide();
    }

    private void OnSave()
    {
        // SaveInfoViewController reads the time only in its Show, so a line already on screen has
        // to be hidden and shown again to change.
        Line.Hide();
        Line.Show();
    }
}
