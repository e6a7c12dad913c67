namespace Bonetide.Game;

/// <summary>Where the player wants to go, whether a finger or the keyboard says so.</summary>
public sealed class JoystickModel : Component
{
    public event Action? OnInteract;

    /// <summary>How far the knob travels, in UI units.</summary>
    public float Radius { get; set; }

    /// <summary>The rate, per second, at which released axes return to zero.</summary>
    public float SmoothAxes { get; set; }

    /// <summary>The share of the way to the axes that the knob goes in a frame.</summary>
    public float SmoothJoystick { get; set; }

    /// <summary>The knob's offset: X is right, Y is forward.</summary>
    public Vector2 Axes { get; private set; }
    public Vector2 AxesNormalized => Axes / Radius;

    public void SetAxes(Vector2 axes) => Axes = axes;

    public void SetDefaultAxes() => Axes = Vector2.Zero;

    public void Interact() => OnInteract?.Invoke();
}
