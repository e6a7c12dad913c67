namespace Bonetide.Game;

/// <summary>The first things that a new player may do.</summary>
public enum FirstInteractionUIProgressID
{
    OpenInventory,
    OpenCraft,
    Attack,
    Jump,
    Run,
    SelectHotbar,
    OpenSettings,
    OpenStore,
    Joystick,
    Touchpad,
}
