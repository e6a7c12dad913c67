namespace Bonetide.Game;

/// <summary>Colours one item of the language list: lit while it is the chosen language or under the pointer.</summary>
public sealed class LanguageDropdownController : Component
{
    public Color ActiveColor { get; set; }
    public Color DisableColor { get; set; }
    public bool IsOn { get; set; }

    private Label Label => field ??= GetInChildren<Label>()!;

    protected override void LateStep() =>
        Label.Color = IsOn || App.Ui.Hovered?.Object == Object ? ActiveColor : DisableColor;
}
