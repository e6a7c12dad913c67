/*
 * Turns game events, timers and the app's leaving into saves. These routes go through SaveChanged,
 * which stores the changed records and then finishes a ship upgrade that waits for its save.
 * StorageModel.OnSaveChanged is passed on to AutosaveModel.Save, which stamps the time and raises
 * the event behind the toast and the save line.
 */
namespace Bonetide.Game;

public interface IAutosaveController;

/// <summary>Writes the queued records at intervals, at moments that matter, and whenever the app leaves the front.</summary>
public sealed class AutosaveController : Component, IController, IAutosaveController
{
    private float _tickChanged;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public AutosaveModel AutosaveModel { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public PurchasesModel PurchasesModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public AnimalsModel AnimalsModel { get; private set; } = null!;

    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    [Inject]
    public StartNightInfoModel StartNightInfoModel { get; private set; } = null!;

    [Inject]
    public ShelterModelsProvider ShelterModelsProvider { get; private set; } = null!;

    private ShelterModel Ship => ShelterModelsProvider.Item(ShelterModelID.Ship);
    private bool HasSavedTiming { get; set; }
    private ulong LastSavedHour { get; set; }
    private ViewSlot NoSpaceView => field ??= new(ViewsSystem, ViewConfigID.NoSpaceForSavePopup);

    /// <summary>
    /// Starts as false, so SaveAllIfHasSpace shows the popup until other code sets this.
    /// </summary>
    public bool HasSpaceForSave { get; set; }

    public void Enable()
    {
        StorageModel.OnSaveChanged += AutosaveModel.Save;
        // The hook above stays outside this check, so saves made on leaving still update the time
        // and the toast.
        if (!AutosaveModel.SaveOnEvents)
            return;
        Ship.OnBuy += SaveChanged;
        Ship.OnPreUpgrade += OnPreUpgrade;
        PurchasesModel.OnPurchaseSuccessfully += OnPurchase;
        AnimalsModel.OnTargetKillAnimal += OnKillAnimal;
        StartNightInfoModel.OnStartNight += SaveChanged;
        StartNightInfoModel.OnEndNight += SaveChanged;
        GameUpdateModel.OnUpdate += TickInterval;
        GameUpdateModel.OnUpdate += TickHour;
    }

    public void Start() { }

    public void Disable()
    {
        // Removing a handler that was never added does nothing, so this list also suits an Enable
        // that returned early.
        StorageModel.OnSaveChanged -= AutosaveModel.Save;
        Ship.OnBuy -= SaveChanged;
        Ship.OnPreUpgrade -= OnPreUpgrade;
        PurchasesModel.OnPurchaseSuccessfully -= OnPurchase;
        AnimalsModel.OnTargetKillAnimal -= OnKillAnimal;
        StartNightInfoModel.OnStartNight -= SaveChanged;
        StartNightInfoModel.OnEndNight -= SaveChanged;
        GameUpdateModel.OnUpdate -= TickInterval;
        GameUpdateModel.OnUpdate -= TickHour;
        NoSpaceView.Hide();
    }

    public void SaveChanged()
    {
        // The save runs while the level change is still marked; Upgraded follows only once it has
        // returned.
        StorageModel.SaveChanged();
        if (Ship.IsChangeLevel)
            Ship.Upgraded();
    }

    /// <summary>Writes everything, or tells the player that there is no room for it.</summary>
    public void SaveAllIfHasSpace()
    {
        if (HasSpaceForSave)
            StorageModel.SaveAll();
        else
            NoSpaceView.Show();
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveOnLeaving();
    }

    protected override void OnAppPause(bool isPaused) => OnAppFocus(!isPaused);

    protected override void OnAppQuit() => SaveOnLeaving();

    private void SaveOnLeaving()
    {
        SaveChanged();
        // The interval and event saves leave these records out; here only leaving writes them.
        StorageModel.SaveLateSavable();
    }

    private void OnPreUpgrade()
    {
        // The mark has to be set first, because SaveChanged tests it to decide whether to call
        // Upgraded.
        Ship.SetIsChangeLevel(true);
        SaveChanged();
    }

    // Every one, since none is to be paid twice: the gold and the goods reach the disk together, or neither does.
    private void OnPurchase(PurchaseID id) => SaveChanged();

    private void OnKillAnimal(Target? killer, AnimalID animal)
    {
        if (animal is AnimalID.Boar or AnimalID.Bear)
            SaveChanged();
    }

    private void TickInterval()
    {
        _tickChanged += Time.Delta;
        if (_tickChanged < AutosaveModel.SaveInterval)
            return;
        // Counts again from zero, not from the remainder: with an interval of 60, a sum of 60.2
        // drops the 0.2.
        _tickChanged = 0;
        SaveChanged();
    }

    private void TickHour()
    {
        if (SheltersModel.HasShelter)
            return;
        var hour = GameTimeModel.Hours;
        // The flag limits a listed hour to one save, though this runs every frame. With SaveHours
        // [6], the first frame of hour 6 saves and sets the flag, later frames of that hour skip,
        // and hour 7 clears it below.
        if (!HasSavedTiming && AutosaveModel.SaveHours.Contains((int)hour))
        {
            (LastSavedHour, HasSavedTiming) = (hour, true);
            SaveChanged();
        }
        if (hour != LastSavedHour)
            HasSavedTiming = false;
    }
}
