namespace Bonetide.Game;

/// <summary>How the player wants to turn, whether a finger or the mouse says so.</summary>
public sealed class TouchpadModel : Component
{
    public event Action? OnInteraction;

    /// <summary>Pixels that a finger may travel and still count as a tap.</summary>
    public float TouchDeltaAttack { get; set; }

    /// <summary>Pixels from a tap within which the next touch goes on attacking.</summary>
    public float TouchDeltaAttackContinuosly { get; set; }

    /// <summary>Degrees, where 180 is straight ahead and more is down.</summary>
    public float AngleVerticalLookDown { get; set; }

    /// <summary>Degrees, where 180 is straight ahead and less is up.</summary>
    public float AngleVerticalLookUp { get; set; }

    /// <summary>Degrees of turn for each pixel dragged.</summary>
    public float Sensivity { get; set; }

    /// <summary>The rate, per second, at which a turn dies away.</summary>
    public float Smooth { get; set; }

    /// <summary>Decimal digits that a turn is rounded to, which ends the dying away.</summary>
    public int SmoothAccuracy { get; set; }

    /// <summary>Degrees to turn this frame: X is right, Y is up.</summary>
    public Vector2 Axes { get; private set; }

    public void SetAxes(Vector2 axes) => Axes = axes;

    public void SetDefaultAxes() => Axes = Vector2.Zero;

    public void Interaction() => OnInteraction?.Invoke();
}
