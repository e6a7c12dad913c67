/*
 * Gives the art code one shared set of named colours, each built from a six-digit hexadecimal
 * number. Shape code such as Props brings the names in with a static using and writes Bark or
 * Ember bare, so a changed value here recolours whatever is built from it. The fields are set
 * once, when the class is initialised. None is computed from another, so related shades such as
 * Stone, StoneLight and StoneDark must be kept in step by hand.
 */
namespace Bonetide.Content;

/// <summary>The colours that everything in the world is painted with.</summary>
public static class Palette
{
    /// <summary>
    /// The digits pair up as red, green and blue, so 0xE8CF96 is 232, 207 and 150 out of 255.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xE8CF96);
    public static readonly Color WetSand = Color.Hex(0xC4A772);
    public static readonly Color Soil = Color.Hex(0x7A5A3C);
    public static readonly Color Grass = Color.Hex(0x74B043);
    public static readonly Color GrassDark = Color.Hex(0x478A3C);
    public static readonly Color Foliage = Color.Hex(0x5FAE45);
    public static readonly Color FoliageDark = Color.Hex(0x2F7A3E);
    /// <summary>
    /// Not a darker Foliage but a yellower one: red climbs from 0x5F to 0xC2 while green hardly
    /// moves.
    /// </summary>
    public static readonly Color FoliageDry = Color.Hex(0xC2B04E);
    public static readonly Color Moss = Color.Hex(0x6E8F45);

    public static readonly Color Stone = Color.Hex(0x8B8496);
    public static readonly Color StoneLight = Color.Hex(0xB0AAB8);
    public static readonly Color StoneDark = Color.Hex(0x5E586B);
    public static readonly Color Flint = Color.Hex(0x4F586B);
    public static readonly Color Clay = Color.Hex(0xBC6C47);
    public static readonly Color Ore = Color.Hex(0xC8743A);

    /// <summary>
    /// Red, green and blue all fall from here through Sea to DeepSea (green goes 0xD0, 0x8F, 0x4B),
    /// so retuning one of the three can upset the steady darkening.
    /// </summary>
    public static readonly Color Shallows = Color.Hex(0x45D0C4);
    public static readonly Color Sea = Color.Hex(0x1E8FB5);
    public static readonly Color DeepSea = Color.Hex(0x134B8A);
    public static readonly Color Foam = Color.Hex(0xF2FBF8);
    public static readonly Color Water = Color.Hex(0x55B9EA);

    /// <summary>
    /// Props.Log and Props.Stake fall back on this when the caller passes no bark.
    /// </summary>
    public static readonly Color Bark = Color.Hex(0x6F4A2F);
    public static readonly Color PalmBark = Color.Hex(0x9A7650);
    public static readonly Color Wood = Color.Hex(0xA9743F);
    /// <summary>
    /// Also marks the cut ends of Props.Log and the point of Props.Stake, so it needs to stay
    /// clearly paler than Bark.
    /// </summary>
    public static readonly Color WoodLight = Color.Hex(0xDDB67A);
    public static readonly Color WoodDark = Color.Hex(0x55372A);
    public static readonly Color WoodRed = Color.Hex(0x8A3F2A);
    public static readonly Color Driftwood = Color.Hex(0xA3947F);
    public static readonly Color Bamboo = Color.Hex(0xB5BE58);
    public static readonly Color Straw = Color.Hex(0xDDBF62);

    public static readonly Color Rope = Color.Hex(0xCFAE72);
    public static readonly Color Tarpaulin = Color.Hex(0xE9DFC4);
    public static readonly Color Parchment = Color.Hex(0xEBD5A0);
    public static readonly Color Leather = Color.Hex(0x96582F);
    public static readonly Color LeatherDark = Color.Hex(0x59361F);

    public static readonly Color Iron = Color.Hex(0x7F8996);
    public static readonly Color IronDark = Color.Hex(0x474D59);
    public static readonly Color Steel = Color.Hex(0xB4C0CC);
    public static readonly Color SteelBright = Color.Hex(0xEAF1F6);
    public static readonly Color Rust = Color.Hex(0xA5532B);
    public static readonly Color Brass = Color.Hex(0xC99A3E);
    public static readonly Color Gold = Color.Hex(0xF6C33C);

    public static readonly Color Bone = Color.Hex(0xE9E1C8);
    public static readonly Color BoneDark = Color.Hex(0xBDB08F);
    public static readonly Color Skin = Color.Hex(0xE0A87C);
    public static readonly Color Meat = Color.Hex(0xC83F45);
    public static readonly Color MeatPale = Color.Hex(0xF0A09A);
    public static readonly Color Fat = Color.Hex(0xF8EBD0);
    public static readonly Color Roast = Color.Hex(0xA85A26);
    public static readonly Color RoastLight = Color.Hex(0xDD9842);
    public static readonly Color Blood = Color.Hex(0x8E1820);
    public static readonly Color Rot = Color.Hex(0x7C8446);

    public static readonly Color Coal = Color.Hex(0x2B282C);
    public static readonly Color Ash = Color.Hex(0x6A6564);
    /// <summary>
    /// The tip of a Props.Flames tongue, which starts as FlameCore and passes through Flame at 0.6
    /// of its height. Green drops 0xE6, 0xA6, 0x57 on the way, which is what reddens the fire
    /// upwards.
    /// </summary>
    public static readonly Color Ember = Color.Hex(0xF2571F);
    public static readonly Color Flame = Color.Hex(0xFFA62B);
    public static readonly Color FlameCore = Color.Hex(0xFFE680);

    public static readonly Color Red = Color.Hex(0xD23B32);
    public static readonly Color Orange = Color.Hex(0xEE8A2E);
    public static readonly Color Yellow = Color.Hex(0xF7D543);
    public static readonly Color Green = Color.Hex(0x4CAF50);
    public static readonly Color Blue = Color.Hex(0x3572C6);
    public static readonly Color Navy = Color.Hex(0x263C6E);
    public static readonly Color Purple = Color.Hex(0x8E4BCB);
    /// <summary>
    /// Slightly warm rather than pure: 247, 244, 236.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF7F4EC);
    public static readonly Color Glass = Color.Hex(0xB5E0DE);
}
