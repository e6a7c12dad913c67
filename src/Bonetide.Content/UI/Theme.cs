namespace Bonetide.Content;

/// <summary>The look of every screen: its colours and spacing here, and the pieces made of them in the other parts.</summary>
public static partial class Theme
{
    // The spacing scale, in reference units.
    public const float Tight = 8;
    public const float Space = 16;
    public const float Loose = 32;

    public const float ControlHeight = 72;
    public const float CellSide = 112;

    public static Color Parchment => Color.Hex(0xF3E6C8);
    public static Color Faded => Color.Hex(0xB9A88A);
    public static Color Ink => Color.Hex(0x2A1A0B);
    public static Color Gold => Color.Hex(0xF2B843);
    public static Color Timber => Color.Hex(0x75593F);
    public static Color Good => Color.Hex(0x8CC455);
    public static Color Bad => Color.Hex(0xE5604A);
    public static Color Lagoon => Color.Hex(0x2F9C95);

    public static Color HealthColor => Color.Hex(0xDE4B42);
    public static Color FoodColor => Color.Hex(0xE8963A);
    public static Color WaterColor => Color.Hex(0x41A8E0);
    public static Color StaminaColor => Color.Hex(0xB4D155);

    public static Color CellColor => Color.Hex(0x57483A, 0.92f);
    public static Color CellSelectedColor => Color.Hex(0x94733B);
    public static Color CellDisabledColor => Color.Hex(0x241D18, 0.6f);

    /// <summary>The dark backing that keeps HUD pieces readable over the world.</summary>
    public static Color Smoke => Color.Hex(0x17120E, 0.68f);

    /// <summary>What dims the world behind a window or popup.</summary>
    public static Color Veil => Color.Hex(0x070A10, 0.62f);
}
