namespace Bonetide.Game;

/// <summary>Reads the keyboard and mouse each frame and names the actions they ask for; off when playing by touch.</summary>
public abstract class KeyBoardControllerBase : Component
{
    private const int HotBarKeys = 6;

    private bool _isRunSpent;

    [Inject]
    public KeyBoardEffects Effects { get; private set; } = null!;

    [Inject]
    public PlayerStaminaModel PlayerStaminaModel { get; private set; } = null!;

    protected override void OnFirstFrame() => Enabled = !App.Device.IsTouch;

    protected override void FrameStep()
    {
        Send(PlayerActions.View);
        Send(PlayerActions.Movement);
        ReadMouseButtons();
        SendOn(Key.Space, PlayerActions.Jump);
        ReadRunKey();
        foreach (var screen in KeyBindings.Screens)
            SendOn(screen.Key, screen.Action);
        for (var cell = 0; cell < HotBarKeys; cell++)
        {
            if (SendOn(Key.Digit1 + cell, PlayerActions.HotbarSwitch1 + cell))
                break;
        }
        if (WasPressed(Key.E))
            Interact();
        SendOn(Key.F, PlayerActions.Build);
    }

    protected abstract void Send(PlayerActions action);

    // Escape backs out of a text field as well: it closes the popup that holds the field, as it does without the focus.
    protected bool WasPressed(Key key) =>
        Input.WasPressed(key) && (Effects.TakesKeys || (key == Key.Escape && Effects.IsUp));

    private bool SendOn(Key key, PlayerActions action)
    {
        var wasPressed = WasPressed(key);
        if (wasPressed)
            Send(action);
        return wasPressed;
    }

    private void ReadMouseButtons()
    {
        if (Effects.TakesMouse)
        {
            SendOn(Key.MouseLeft, PlayerActions.Attack);
            SendOn(Key.MouseRight, PlayerActions.Aim);
        }
        if (Input.IsHeld(Key.MouseLeft) ? !Effects.TakesMouse : Input.WasReleased(Key.MouseLeft))
            Send(PlayerActions.StopAttack);
    }

    private void ReadRunKey()
    {
        // Once out of breath it takes a new press, or each sip of stamina would start another two-frame run.
        _isRunSpent = !PlayerStaminaModel.IsHasStamina || (_isRunSpent && !Input.WasPressed(Key.LeftShift));
        if (Input.IsHeld(Key.LeftShift) && !_isRunSpent && Effects.TakesKeys)
            Send(PlayerActions.Run);
    }

    private void Interact()
    {
        var target = Effects.PlayerEventHandler.RaycastData.Value?.Object is { IsAlive: true } aimed ? aimed : null;
        var isUsed = false;
        foreach (var interaction in KeyBindings.Interactions)
        {
            if (target is null || !interaction.AppliesTo(target))
                continue;
            isUsed = true;
            Send(interaction.Action);
        }
        if (!isUsed && Effects.IsShelterOffered)
            Send(PlayerActions.Shelter);
    }
}
