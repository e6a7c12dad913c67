namespace Bonetide.Game;

/// <summary>Carries out the actions of the keyboard layouts on the models that the touch controls also drive.</summary>
public sealed class KeyBoardEffects : Component
{
    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerDeathHandler PlayerDeathHandler { get; private set; } = null!;

    [Inject]
    public PlayerMovementModel PlayerMovementModel { get; private set; } = null!;

    [Inject]
    public PlayerRunModel PlayerRunModel { get; private set; } = null!;

    [Inject]
    public JoystickModel JoystickModel { get; private set; } = null!;

    [Inject]
    public TouchpadModel TouchpadModel { get; private set; } = null!;

    [Inject]
    public AimModel AimModel { get; private set; } = null!;

    [Inject]
    public CraftInteractViewModel CraftInteractViewModel { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public PlacementModel PlacementModel { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public ItemCollector ItemCollector { get; private set; } = null!;

    /// <summary>Times <see cref="Smoothing"/>, the degrees of turn for each pixel that the mouse moves.</summary>
    public float Sensitivity { get; set; }
    public float Smoothing { get; set; } = 1;

    public bool TakesKeys => !App.Ui.IsTyping && IsUp;

    /// <summary>Alive and on the feet: a revival's life comes with its payment, frames before the body stands up.</summary>
    public bool IsUp => !PlayerHealthModel.IsDead && !PlayerDeathHandler.IsDown;

    /// <summary>A free pointer is a finger on the UI, and neither looks nor attacks.</summary>
    public bool TakesMouse => TakesKeys && Input.IsPointerLocked;

    /// <summary>A wreck has no table to aim at: it is offered to whoever stands near it.</summary>
    public bool IsShelterOffered => ViewsSystem.IsShow(ViewConfigID.ShelterCursorBuy);

    private bool IsPaused => Time.Scale == 0;
    private HeldAttack Attack => field ??= new(PlayerEventHandler, GameUpdateModel);

    public void Perform(PlayerActions action)
    {
        switch (action)
        {
            case PlayerActions.View:
                Look();
                break;
            case PlayerActions.Movement:
                Move();
                break;
            case PlayerActions.Attack:
                Attack.Press();
                break;
            case PlayerActions.StopAttack:
                Attack.Release();
                break;
            case PlayerActions.Aim:
                AimModel.Toggle(PlayerEventHandler.Aim);
                break;
            case PlayerActions.Jump:
                if (PlayerMovementModel.MovementID == PlayerMovementID.Ground && !IsPaused)
                    PlayerEventHandler.Jump.TryStart();
                break;
            case PlayerActions.Run:
                PlayerRunModel.RunStart();
                break;
            case >= PlayerActions.HotbarSwitch1 and <= PlayerActions.HotbarSwitch6:
                Equip(action - PlayerActions.HotbarSwitch1);
                break;
            case PlayerActions.Build:
                if (!IsPaused)
                    Place();
                break;
            case PlayerActions.Shelter when IsShelterOffered:
                if (Toggle(ViewConfigID.ShelterPopup))
                    ViewsSystem.Show(ViewConfigID.ShelterPopup);
                break;
            case PlayerActions.Craft:
                CraftInteractViewModel.Click();
                PerformBound(action);
                break;
            default:
                PerformBound(action);
                break;
        }
    }

    /// <summary>Closes a screen, whoever opened it, or else makes room for it by closing the others that keys or buttons
    /// open. Escape only backs out of an open screen, since a player pressing it means "close this", not "settings".</summary>
    /// <returns>True when the screen is to be opened.</returns>
    private bool Toggle(ViewConfigID id)
    {
        if (id == ViewConfigID.Purchases || Close(id))
            return false;
        var closed = false;
        foreach (var other in KeyBindings.Screens)
            closed |= Close(other.Screen);
        foreach (var other in KeyBindings.Interactions)
            closed |= Close(other.Screen);
        foreach (var other in KeyBindings.ButtonScreens)
            closed |= Close(other);
        // The controls card waits for a tap and covers every screen; a key that opens one says "got it" as well.
        // Escape only says that, rather than opening the settings beneath it.
        closed |= Close(ViewConfigID.TutorialDark);
        return !(closed && id == ViewConfigID.Settings);
    }

    private bool Close(ViewConfigID id)
    {
        if (ViewsSystem.Shown(id) is not { } view)
            return false;
        ViewsSystem.Hide(view);
        return true;
    }

    private void PerformBound(PlayerActions action)
    {
        foreach (var key in KeyBindings.Screens)
        {
            if (key.Action == action && Toggle(key.Screen))
                ViewsSystem.Show(key.Screen);
        }
        foreach (var interaction in KeyBindings.Interactions)
        {
            if (interaction.Action != action || PlayerEventHandler.RaycastData.Value is not { } aimed)
                continue;
            if (interaction.Screen == ViewConfigID.None || Toggle(interaction.Screen))
                interaction.Perform(this, aimed.Object);
        }
    }

    private void Look()
    {
        var pixels = TakesMouse && !IsPaused ? Input.PointerDelta : Vector2.Zero;
        TouchpadModel.SetAxes(new Vector2(pixels.X, -pixels.Y) * (Sensitivity * Smoothing));
    }

    private void Move() =>
        JoystickModel.SetAxes(new Vector2(Axis(Key.D, Key.A), Axis(Key.W, Key.S)).Normalized * JoystickModel.Radius);

    private float Axis(Key plus, Key minus) =>
        TakesKeys ? (Input.IsHeld(plus) ? 1 : 0) - (Input.IsHeld(minus) ? 1 : 0) : 0;

    private void Equip(int cell)
    {
        HotBarModel.Equp(cell);
        PlayerEventHandler.ChangeEquippedItem.Try(HotBarModel.EquipCell.Item, false);
    }

    private void Place()
    {
        // The place button, while it is up, pays for every placement itself.
        var isPaidByButton = ViewsSystem.IsShow(ViewConfigID.PlaceButton);
        if (PlayerEventHandler.CanShowObjectPreview.Value && PlayerEventHandler.PlaceObject.Try() && !isPaidByButton)
            PlacementModel.SpendEquippedItem();
    }
}
