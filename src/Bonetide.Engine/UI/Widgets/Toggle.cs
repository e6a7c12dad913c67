namespace Bonetide.Engine;

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Control
{
    public Toggle() => Click += _ => Flip();

    /// <summary>Raised by the player's clicks only.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Widget? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.Visible = value;
        }
    }

    private void Flip()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
