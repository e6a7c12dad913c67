namespace Bonetide.Engine;

/// <summary>Repeatable randomness for generated art: the same numbers always give the same answer.</summary>
public static class Hash
{
    public static uint Of(int a, int b = 0, int c = 0, int d = 0) =>
        Mix(Mix(Mix(Mix((uint)a) + (uint)b) + (uint)c) + (uint)d);

    /// <summary>A number in 0..1.</summary>
    public static float Unit(int a, int b = 0, int c = 0, int d = 0) => (Of(a, b, c, d) >> 8) / (float)(1 << 24);

    /// <summary>A number in -1..1.</summary>
    public static float Signed(int a, int b = 0, int c = 0, int d = 0) => Unit(a, b, c, d) * 2 - 1;

    /// <summary>A number in -1..1 shared by all the points of one cell of a grid.</summary>
    public static float Signed(Vector3 point, float cell, int seed)
    {
        // The odd offset keeps round coordinates, which authored shapes are full of, away from the cell borders.
        var at = point / cell + new Vector3(0.4137f);
        return Signed((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)MathF.Floor(at.Z), seed);
    }

    private static uint Mix(uint bits)
    {
        bits = bits * 0x9E3779B1 + 0x7F4A7C15;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA77;
        return bits ^ (bits >> 13);
    }
}
