namespace Bonetide.Game;

/// <summary>A figure-of-eight sway: once from side to side and twice up and down in a cycle.</summary>
public sealed class TrigonometricBob
{
    private const float HORIZONTAL_SPEED = 1;
    private const float VERTICAL_SPEED = 2;

    private float _time;

    public bool Enabled { get; set; } = true;

    /// <summary>Cycles for each metre moved.</summary>
    public float Speed { get; set; }

    /// <summary>The rate, per second, at which the sway settles.</summary>
    public float CooldownSpeed { get; set; } = 6;

    /// <summary>Metres to each side.</summary>
    public float AmountX { get; set; }

    /// <summary>Half the rise, in metres.</summary>
    public float AmountY { get; set; }

    /// <summary>A factor of the speed over the cycle.</summary>
    public Curve Curve { get; set; } = Curve.Constant(1);

    private Vector3 Offset =>
        Enabled
            ? new(
                MathF.Sin(MathF.Tau * HORIZONTAL_SPEED * _time) * AmountX,
                (1 - MathF.Cos(MathF.Tau * VERTICAL_SPEED * _time)) * AmountY,
                0
            )
            : Vector3.Zero;

    public Vector3 CalculateBob(float moveSpeed, float deltaTime)
    {
        var offset = Offset;
        _time = (_time + Curve.Evaluate(_time) * Speed * moveSpeed * deltaTime) % 1;
        return offset;
    }

    /// <summary>Eases towards the nearest point of the cycle that has no offset.</summary>
    public Vector3 Cooldown(float deltaTime)
    {
        _time = Maths.Lerp(_time, MathF.Round(_time * 2) / 2, CooldownSpeed * deltaTime);
        return Offset;
    }
}
