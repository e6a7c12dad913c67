/*
 * While the panel is shown, its events are wired to the models that do the work. Some go straight
 * to a model's method, and others pass through a method here that touches several models or checks
 * a condition first. Show and Hide must list the same pairs.
 */
namespace Bonetide.Game;

/// <summary>Carries out the developer panel's cheats.</summary>
public sealed class DebugTimeViewController : ViewControllerBase<DebugTimeView>
{
    /// <summary>
    /// Added to the coins and to the blueprints alike with each press.
    /// </summary>
    private const int Gift = 750;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerFoodModel PlayerFoodModel { get; private set; } = null!;

    [Inject]
    public PlayerWaterModel PlayerWaterModel { get; private set; } = null!;

    [Inject]
    public PlayerStaminaModel PlayerStaminaModel { get; private set; } = null!;

    [Inject]
    public DebugTimeModel DebugTimeModel { get; private set; } = null!;

    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    [Inject]
    public BluePrintsModel BluePrintsModel { get; private set; } = null!;

    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    [Inject]
    public ShelterModelsProvider ShelterModelsProvider { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public KeyBoardControllerActions KeyBoardControllerActions { get; private set; } = null!;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public AdvertisementsLogModel AdvertisementsLogModel { get; private set; } = null!;

    /// <summary>
    /// A handler added here but not removed in Hide would stay attached after the panel closes, and
    /// would run twice per press if the same view were shown again.
    /// </summary>
    protected override void Show()
    {
        View.OnChangeGodMode += SetGodMode;
        View.OnAdjustHealth += PlayerHealthModel.RefillHealth;
        View.OnAdjustHunger += PlayerFoodModel.RefillFood;
        View.OnAdjustWater += PlayerWaterModel.RefillWater;
        View.OnKillPlayer += PlayerHealthModel.KillPlayer;
        View.OnAddCoins += AddCoins;
        View.OnBuildShelter += BuildShelter;
        View.OnSwitchControllerActions += SwitchControllerActions;
        View.OnSwitchAdLog += AdvertisementsLogModel.SetActiveLog;
        View.OnSaveAll += SaveAll;
        View.OnSaveChanged += SaveChanged;
        View.OnSaveLate += StorageModel.SaveLateSavable;
    }

    /// <summary>
    /// Removal works with plain method names because delegates for the same method on the same
    /// object compare equal, so the injected models must be the ones that Show used.
    /// </summary>
    protected override void Hide()
    {
        View.OnChangeGodMode -= SetGodMode;
        View.OnAdjustHealth -= PlayerHealthModel.RefillHealth;
        View.OnAdjustHunger -= PlayerFoodModel.RefillFood;
        View.OnAdjustWater -= PlayerWaterModel.RefillWater;
        View.OnKillPlayer -= PlayerHealthModel.KillPlayer;
        View.OnAddCoins -= AddCoins;
        View.OnBuildShelter -= BuildShelter;
        View.OnSwitchControllerActions -= SwitchControllerActions;
        View.OnSwitchAdLog -= AdvertisementsLogModel.SetActiveLog;
        View.OnSaveAll -= SaveAll;
        View.OnSaveChanged -= SaveChanged;
        View.OnSaveLate -= StorageModel.SaveLateSavable;
    }

    /// <summary>
    /// Health, water, food and stamina each keep their own switch. DebugTimeModel comes last
    /// because it raises OnChangeIsGodMode, and its listeners then find the four switches already
    /// set.
    /// </summary>
    private void SetGodMode(bool isOn)
    {
        PlayerHealthModel.CantRecieveDamage(isOn);
        PlayerWaterModel.CantThirst(isOn);
        PlayerFoodModel.CantHunger(isOn);
        PlayerStaminaModel.CantLoseStamina(isOn);
        DebugTimeModel.SetIsGodMode(isOn);
    }

    private void AddCoins()
    {
        CoinsModel.Adjust(Gift);
        BluePrintsModel.Adjust(Gift);
    }

    /// <summary>
    /// Does nothing once a shelter exists, so repeated presses do not replace it. Otherwise the
    /// ship becomes the current shelter, is bought with the game clock's present ticks as the time,
    /// not the wall clock's, and is then activated.
    /// </summary>
    private void BuildShelter()
    {
        if (SheltersModel.HasShelter)
            return;
        var ship = ShelterModelsProvider.Item(ShelterModelID.Ship);
        SheltersModel.SetShelter(ship);
        ship.Buy(GameTimeModel.Ticks);
        ship.Activate();
    }

    /// <summary>
    /// The flag is inverted: true switches KeyBoardControllerActions off and false switches it on.
    /// On a touch device it is left as it was.
    /// </summary>
    private void SwitchControllerActions(bool isKeyboard)
    {
        if (!App.Device.IsTouch)
            KeyBoardControllerActions.Enabled = !isKeyboard;
    }

    private void SaveAll() => StorageModel.SaveAll();

    private void SaveChanged() => StorageModel.SaveChanged();
}
