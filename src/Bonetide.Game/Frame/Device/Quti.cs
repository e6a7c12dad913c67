namespace Bonetide.Game;

/// <summary>Quits on a phone's back key, and shows a craft and an inventory button of its own when the scene starts.</summary>
public sealed class Quti : Component
{
    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    public IView? CraftView { get; private set; }
    public IView? InventoryView { get; private set; }

    protected override void OnFirstFrame()
    {
        CraftView = ViewsSystem.Show(ViewConfigID.CraftInteract);
        InventoryView = ViewsSystem.Show(ViewConfigID.InventoryInteract);
    }

    protected override void FrameStep()
    {
        // With a keyboard, Escape belongs to the settings.
        if (App.Device.IsTouch && Input.WasPressed(Key.Escape))
            App.Quit();
    }
}
