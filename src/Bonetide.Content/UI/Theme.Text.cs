namespace Bonetide.Content;

// Texts and pictures.
public static partial class Theme
{
    public static Label Title(string text = "") => Bold(text, 42, Gold);

    public static Label Heading(string text = "") => Bold(text, 32, Parchment);

    public static Label Number(string text = "") => Bold(text, 30, Parchment).Set(label => label.IsOutlined = true);

    /// <summary>Centred, wrapping text.</summary>
    public static Label Text(string text = "") => new(text) { Color = Parchment };

    public static Label Paragraph(string text = "") => Text(text).Font(26).TextAt(Anchor.TopLeft);

    public static Label Caption(string text = "") => Text(text).Font(22).Tinted(Faded);

    /// <summary>Text that stays readable straight over the world.</summary>
    public static Label HudText(string text = "") => Number(text).Font(26).Set(label => label.Wraps = true);

    /// <summary>A sprite in its own colours and shape; with no size it fills its room.</summary>
    public static Image Picture(Sprite? sprite = null, float? size = null) =>
        new Image(sprite) { Fit = ImageFit.Contain }.Size(size, size);

    /// <summary>A pictogram in parchment, or the colour given.</summary>
    public static Image Icon(Sprite? sprite, float? size = 40, Color? color = null) =>
        Picture(sprite, size).Tinted(color ?? Parchment);

    /// <summary>A coin and an amount.</summary>
    public static StackLayout Price(Label amount) =>
        Row(Picture(Pictograms.Coin, 36), amount).Gap(Tight).Justified(Align.Center);

    private static Label Bold(string text, float size, Color color) =>
        new(text)
        {
            FontSize = size,
            Color = color,
            IsBold = true,
            Wraps = false,
            Shadow = Color.Black.WithAlpha(0.7f),
        };
}
