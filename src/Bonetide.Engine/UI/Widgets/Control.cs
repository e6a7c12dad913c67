namespace Bonetide.Engine;

/// <summary>A widget that the player works, which shows whether it is hovered, pressed or switched off.</summary>
public abstract class Control : Image
{
    protected Control() => BlocksPointer = true;

    /// <summary>When off, the control is dimmed and swallows presses without raising anything.</summary>
    public bool Interactable { get; set; } = true;
    public float PressedScale { get; set; } = 1;

    internal override bool AcceptsPresses => Interactable;

    // Sprites cannot be tinted brighter than they are, so a control rests a little below white.
    protected override Color GroupTint =>
        !Interactable ? new Color(0.55f, 0.55f, 0.58f, 0.7f)
        : IsPressed ? Color.White.Shade(0.78f)
        : App.Ui.Hovered == this ? Color.White.Shade(1.15f)
        : Color.White.Shade(0.94f);

    protected override float GroupScale => IsPressed ? PressedScale : 1;

    private bool IsPressed => Interactable && Object.Scene?.App.Ui.Pressed == this;
}
