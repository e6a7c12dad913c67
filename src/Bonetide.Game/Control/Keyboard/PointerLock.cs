namespace Bonetide.Game;

/// <summary>Locks the pointer in play, and frees it for screens, for touch, and when the player asks.</summary>
public sealed class PointerLock : Component
{
    public bool IsFreedByPlayer { get; set; }

    // Late, so that the click which closes a screen is over before the mouse can attack again.
    protected override void LateStep() =>
        Input.IsPointerLocked = App.HasFocus && !App.Device.IsTouch && !App.Ui.WantsFreePointer && !IsFreedByPlayer;

    protected override void OnDisable() => Input.IsPointerLocked = false;
}
