/*
 * Keeps the icons in the panel in step with the player's conditions. Show subscribes to the models
 * and then reads their present state; Hide unsubscribes and removes what is left. Each handler
 * ends in SetIcon, which alone adds icons and records them by id, so repeated events neither stack
 * icons nor hide one twice.
 */
namespace Bonetide.Game;

/// <summary>Shows an icon in the status panel for each condition while it lasts.</summary>
public sealed class PlayerStatusViewController : ViewControllerBase<PlayerStatusView>
{
    /// <summary>
    /// Holds an entry exactly for the icons now on show; SetIcon relies on this to tell whether
    /// there is anything to do.
    /// </summary>
    private readonly Dictionary<ViewConfigID, IView> _icons = [];

    [Inject]
    public PlayerColdModel PlayerColdModel { get; private set; } = null!;

    [Inject]
    public PlayerWaterModel PlayerWaterModel { get; private set; } = null!;

    [Inject]
    public PlayerFoodModel PlayerFoodModel { get; private set; } = null!;

    [Inject]
    public PlayerPoisonDamagerModel Poison { get; private set; } = null!;

    [Inject]
    public PlayerBleedingDamagerModel Bleeding { get; private set; } = null!;

    [Inject]
    public AttackDelayStatusViewModel AttackDelay { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    protected override void Show()
    {
        // Start and stop share one handler because it reads the model's flag; the model must
        // therefore set the flag before it raises the event.
        PlayerColdModel.OnStartColding += UpdateCold;
        PlayerColdModel.OnStopColding += UpdateCold;
        PlayerWaterModel.OnStartThirsting += UpdateThirst;
        PlayerWaterModel.OnStopThirsting += UpdateThirst;
        PlayerFoodModel.OnStartHungering += UpdateHunger;
        PlayerFoodModel.OnStopHungering += UpdateHunger;
        // Poison events carry their own answer instead of reading the flag. An antidote and the
        // end of the poison may both ask to hide, and the second request finds no icon and does
        // nothing.
        Poison.OnAddPosion += ShowPoisoning;
        Poison.OnAddAntidote += HidePoisoning;
        Poison.OnEndPoison += HidePoisoning;
        Bleeding.OnChangeHitFrom += UpdateBleeding;
        AttackDelay.OnStartWaitAttack += ShowAttackDelay;
        AttackDelay.OnEndWaitAttack += HideAttackDelay;

        // Conditions that began before the panel was shown raise no event now, so their icons are
        // set from the models' state.
        UpdateCold();
        UpdateThirst();
        UpdateHunger();
        UpdateBleeding();
        SetIcon(ViewConfigID.Poisoning, Poison.IsHasPoison);
    }

    protected override void Hide()
    {
        // Must mirror the subscriptions in Show, or a hidden panel would go on reacting and the
        // next Show would subscribe twice.
        PlayerColdModel.OnStartColding -= UpdateCold;
        PlayerColdModel.OnStopColding -= UpdateCold;
        PlayerWaterModel.OnStartThirsting -= UpdateThirst;
        PlayerWaterModel.OnStopThirsting -= UpdateThirst;
        PlayerFoodModel.OnStartHungering -= UpdateHunger;
        PlayerFoodModel.OnStopHungering -= UpdateHunger;
        Poison.OnAddPosion -= ShowPoisoning;
        Poison.OnAddAntidote -= HidePoisoning;
        Poison.OnEndPoison -= HidePoisoning;
        Bleeding.OnChangeHitFrom -= UpdateBleeding;
        AttackDelay.OnStartWaitAttack -= ShowAttackDelay;
        AttackDelay.OnEndWaitAttack -= HideAttackDelay;

        foreach (var icon in _icons.Values)
            ViewsSystem.Hide(icon);
        // A leftover entry would make SetIcon take the icon for shown after the next Show, and it
        // would never appear.
        _icons.Clear();
    }

    private void UpdateCold() => SetIcon(ViewConfigID.ColdStatus, PlayerColdModel.IsColding);

    private void UpdateThirst() => SetIcon(ViewConfigID.ThirstStatus, PlayerWaterModel.IsThirsting);

    private void UpdateHunger() => SetIcon(ViewConfigID.HungerStatus, PlayerFoodModel.IsHungering);

    private void UpdateBleeding() => SetIcon(ViewConfigID.Bleeding, Bleeding.IsHitFromEnemy);

    private void ShowPoisoning() => SetIcon(ViewConfigID.Poisoning, true);

    private void HidePoisoning() => SetIcon(ViewConfigID.Poisoning, false);

    private void ShowAttackDelay() => SetIcon(ViewConfigID.AttackDelayStatus, true);

    private void HideAttackDelay() => SetIcon(ViewConfigID.AttackDelayStatus, false);

    /// <summary>
    /// Brings one icon to the wanted state and may be called again with the same value.
    /// </summary>
    private void SetIcon(ViewConfigID id, bool isShown)
    {
        if (!isShown)
        {
            if (_icons.Remove(id, out var icon))
                ViewsSystem.Hide(icon);
            return;
        }
        if (!_icons.ContainsKey(id))
            _icons[id] = ViewsSystem.Show(id, View.ViewsContainer);
        // Done after every request to show, so the attack delay stays first whatever the order of
        // arrival: cold, then attack delay, gives attack delay, cold. Without that icon the lookup
        // yields null and the pattern does not match.
        if (_icons.GetValueOrDefault(ViewConfigID.AttackDelayStatus) is Component attackDelay)
            attackDelay.Transform.SiblingIndex = 0;
    }
}
