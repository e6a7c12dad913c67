namespace Bonetide.Engine;

/// <summary>A mouth shape, as the first two formants of a person in hertz.</summary>
public readonly record struct Vowel(float First, float Second)
{
    public static Vowel Ah => new(750, 1200);
    public static Vowel Eh => new(560, 1800);
    public static Vowel Ee => new(320, 2250);
    public static Vowel Oh => new(480, 850);
    public static Vowel Oo => new(320, 750);
    public static Vowel Uh => new(600, 1100);
}
