namespace Bonetide.Game;

/// <summary>The cursor of a station: its state as an icon, a button that switches it and one that opens its screen.</summary>
public abstract class StationCursorView : CursorView
{
    public event Action? OnClickOpen;
    public event Action? OnClickToggle;

    public Image Icon { get; set; } = null!;
    public Sprite? OnSprite { get; set; }
    public Sprite? OffSprite { get; set; }
    public Color OnColor { get; set; } = Color.White;
    public Color OffColor { get; set; } = Color.White;

    public void ClickOpen() => OnClickOpen?.Invoke();

    public void ClickToggle() => OnClickToggle?.Invoke();

    public void ShowState(bool isOn)
    {
        Icon.Sprite = isOn ? OnSprite : OffSprite;
        Icon.Color = isOn ? OnColor : OffColor;
    }
}
