namespace Bonetide.Game;

/// <summary>A station's screen: the item screen of a box, with the station's switch and boost.</summary>
public abstract class StationScreenView : BoxScreenView
{
    public event Action? OnSetOn;
    public event Action? OnTurnOff;

    public Widget SetOnButton { get; set; } = null!;
    public Widget TurnOffButton { get; set; } = null!;
    public Label SetOnButtonTitle { get; set; } = null!;
    public Label TurnOffButtonTitle { get; set; } = null!;

    /// <summary>Where the boost button goes.</summary>
    public Widget ContainerBoostButton { get; set; } = null!;

    /// <summary>How long the fire burns on with the fuel that it holds; none on a loom.</summary>
    public Widget? FuelObject { get; set; }
    public Label? FuelText { get; set; }

    public void ActionSetOn() => OnSetOn?.Invoke();

    public void ActionTurnOff() => OnTurnOff?.Invoke();

    /// <summary>Offers to switch the station off while it works, and on while it does not.</summary>
    public void ViewSetIsOn(bool isOn)
    {
        SetOnButton.Visible = !isOn;
        TurnOffButton.Visible = isOn;
    }

    /// <param name="seconds">Null where the station burns nothing.</param>
    public void SetFuel(float? seconds)
    {
        FuelObject?.Visible = seconds.HasValue;
        var whole = (int)MathF.Ceiling(MathF.Max(0, seconds ?? 0));
        FuelText?.Text = $"{whole / 60}:{whole % 60:00}";
    }
}
