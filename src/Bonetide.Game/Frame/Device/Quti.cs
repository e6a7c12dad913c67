namespace Bonetide.Game;

/// <summary>
/// Quits on a phone's back key, and shows a craft and an inventory button of its own when the scene starts and again
/// after every revival.
/// </summary>
/// <remarks>
/// These are the buttons that the tutorial's first lessons already have. A death hides every view, so without the
/// revival they would be gone until the next launch.
/// </remarks>
public sealed class Quti : Component
{
    private ViewSlot? _craft;
    private ViewSlot? _inventory;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    /// <summary>Absent in a scene without a player.</summary>
    [Inject]
    public PlayerDeathModel? PlayerDeathModel { get; private set; }

    public IView? CraftView => _craft?.View;
    public IView? InventoryView => _inventory?.View;

    protected override void OnEnable()
    {
        if (PlayerDeathModel is null)
            return;
        PlayerDeathModel.OnRevival += ShowButtons;
        PlayerDeathModel.OnRevivalPrelim += ShowButtons;
    }

    protected override void OnDisable()
    {
        if (PlayerDeathModel is null)
            return;
        PlayerDeathModel.OnRevival -= ShowButtons;
        PlayerDeathModel.OnRevivalPrelim -= ShowButtons;
    }

    protected override void OnFirstFrame() => ShowButtons();

    protected override void FrameStep()
    {
        // With a keyboard, Escape belongs to the settings.
        if (App.Device.IsTouch && Input.WasPressed(Key.Escape))
            App.Quit();
    }

    private void ShowButtons()
    {
        (_craft ??= new(ViewsSystem, ViewConfigID.CraftInteract)).Show();
        (_inventory ??= new(ViewsSystem, ViewConfigID.InventoryInteract)).Show();
    }
}
