namespace Bonetide.Content;

// The pieces that the HUD is made of.
public static partial class Theme
{
    /// <summary>A round button that fills its room, with the key (or mouse button) that does the same as a caption.</summary>
    public static Button HudButton(Image icon, string key = "", Sprite? mouse = null)
    {
        var button = new Button { Sprite = Skins.Medallion, PressedScale = 0.92f }.With(Centred(icon));
        return key == "" && mouse == null ? button : button.With(KeyCap(key, mouse).At(Anchor.Bottom, y: -10));
    }

    public static Button HudButton(Sprite icon, string key = "", Sprite? mouse = null) =>
        HudButton(Icon(icon), key, mouse);

    /// <summary>The "Default" and "Pulse" motions of a button that can call for attention; its "Face" swells.</summary>
    public static AnimationGraph Pulsing() =>
        new AnimationGraph()
            .Triggered("Default", new AnimationClip(1, loop: true))
            .Triggered("Pulse", new AnimationClip(0.9f, loop: true).Scale("Face", (0, 1), (0.5f, 1.22f), (1, 1)));

    /// <summary>The round button of a context cursor.</summary>
    public static Button CursorButton(Image icon, string key = "E") => HudButton(icon, key).Size(104);

    public static Button CursorButton(Sprite icon, string key = "E") => CursorButton(Icon(icon), key);

    /// <summary>A round sign that takes no presses, for a status.</summary>
    public static Image Medallion(Image icon) => new Image(Skins.Medallion).With(Centred(icon));

    /// <summary>
    /// The name of a key, or a mouse button drawn rather than abbreviated in one language, or both;
    /// it hides itself where there is no keyboard.
    /// </summary>
    public static Image KeyCap(string key, Sprite? mouse = null)
    {
        var name = new Label(key)
        {
            FontSize = 18,
            IsBold = true,
            Wraps = false,
            Color = Ink,
        };
        Widget content =
            mouse == null ? name
            : key == "" ? Icon(mouse, 24, Ink)
            : Row(name, Icon(mouse, 24, Ink)).Gap(4);
        return Plate(Parchment, content).Pad(Tight, 0).Tall(26).Carrying(new KeyboardOnly());
    }

    /// <summary>A small disc on its parent's top right corner, for a count or a mark.</summary>
    public static Image Badge(Widget content, Color? color = null)
    {
        if (content is Label label)
            label.FontSize = 22;
        return new Image(Skins.Disc)
            .Tinted(color ?? Bad)
            .With(content)
            .Pad(4)
            .Size(38)
            .At(Anchor.TopRight, -6, -6)
            .Floating();
    }

    /// <summary>A dark track around fills and whatever lies over them, 3 units in from its edge.</summary>
    public static Image Bar(params ReadOnlySpan<Widget> layers) => new Image(Skins.Track).Pad(3).Tall(28).With(layers);

    /// <summary>The coloured part of a bar; set its fill amount.</summary>
    public static Image Fill(Color color) => new Image(Skins.Fill).Tinted(color);

    /// <summary>A ring that fills clockwise over the whole of its parent.</summary>
    public static Image ProgressRing(Color color) =>
        new Image(Skins.Ring) { FillMode = FillMode.Clockwise, Fit = ImageFit.Contain }
            .Tinted(color)
            .Floating();

    /// <summary>A disc that fills clockwise.</summary>
    public static Image ProgressPie(Color color) =>
        new Image(Skins.Disc) { FillMode = FillMode.Clockwise, Fit = ImageFit.Contain }.Tinted(color);

    // A holder carries the scale, so that the icon's own transform stays free for animation.
    private static Widget Centred(Image icon) =>
        Layers(icon.Size(null, null)).Set(holder => holder.Transform.LocalScale = new Vector3(0.56f));
}
