namespace Bonetide.Content;

/// <summary>The place of one piece of the HUD. No two overlap on a screen at least 1920 by 1080 units large.</summary>
public sealed record HudRegion(Anchor Anchor, float X, float Y, float Width, float Height)
{
    // A vital's row holds an icon, a bar of about 300 units and the refill offer.
    public static HudRegion Health { get; } = new(Anchor.TopLeft, 28, 24, 500, 52);
    public static HudRegion Food { get; } = new(Anchor.TopLeft, 28, 80, 500, 52);
    public static HudRegion Water { get; } = new(Anchor.TopLeft, 28, 136, 500, 52);
    public static HudRegion Stamina { get; } = new(Anchor.TopLeft, 28, 192, 500, 40);

    public static HudRegion PlayerStatus { get; } = new(Anchor.TopLeft, 28, 248, 520, 72);

    public static HudRegion DebugButton { get; } = new(Anchor.TopLeft, 28, 336, 72, 72);
    public static HudRegion DebugPanel { get; } = new(Anchor.TopLeft, 112, 336, 520, 340);
    public static HudRegion GodMode { get; } = new(Anchor.TopLeft, 28, 416, 72, 72);

    public static HudRegion Notifications { get; } = new(Anchor.Top, 0, 12, 760, 132);
    public static HudRegion AttackProgress { get; } = new(Anchor.Top, 0, 152, 560, 84);
    public static HudRegion ShelterHealth { get; } = new(Anchor.Top, 0, 244, 440, 48);
    public static HudRegion HouseAttacked { get; } = new(Anchor.Top, 0, 300, 640, 60);

    public static HudRegion Settings { get; } = new(Anchor.TopRight, 34, 20, 84, 84);
    public static HudRegion Coins { get; } = new(Anchor.TopRight, 140, 30, 420, 64);
    public static HudRegion AttackDelay { get; } = new(Anchor.TopRight, 140, 108, 420, 64);
    public static HudRegion Objectives { get; } = new(Anchor.TopRight, 28, 128, 96, 96);
    public static HudRegion Inventory { get; } = new(Anchor.TopRight, 28, 248, 96, 96);
    public static HudRegion Craft { get; } = new(Anchor.TopRight, 28, 368, 96, 96);
    public static HudRegion Link { get; } = new(Anchor.TopRight, 44, 492, 64, 64);

    // The toasts are drawn over open screens, so they keep to the 180 units that a window leaves at the right of a 16:9
    // screen, between the buttons above and the run button below.
    public static HudRegion Toasts { get; } =
        new(Anchor.TopRight, 14, 568, 150, 4 * ResourceToasts.TileHeight + 3 * ResourceToasts.TileGap);

    public static HudRegion Crosshair { get; } = new(Anchor.Center, 0, 0, 64, 64);
    public static HudRegion CursorHealth { get; } = new(Anchor.Center, 0, -84, 360, 80);
    public static HudRegion Cursor { get; } = new(Anchor.Center, 0, 170, 640, 230);

    public static HudRegion HotBar { get; } = new(Anchor.Bottom, 0, 20, 900, 120);
    public static HudRegion StatEffects { get; } = new(Anchor.Bottom, 0, 148, 640, 100);
    public static HudRegion Stick { get; } = new(Anchor.BottomLeft, 80, 124, 270, 270);
    public static HudRegion AutoSave { get; } = new(Anchor.BottomLeft, 28, 64, 460, 48);
    public static HudRegion SaveNotice { get; } = new(Anchor.BottomLeft, 28, 12, 460, 48);

    public static HudRegion Jump { get; } = new(Anchor.BottomRight, 36, 40, 120, 120);
    public static HudRegion Run { get; } = new(Anchor.BottomRight, 44, 188, 104, 104);
    public static HudRegion Attack { get; } = new(Anchor.BottomRight, 184, 88, 160, 160);
    public static HudRegion Aim { get; } = new(Anchor.BottomRight, 368, 60, 104, 104);
    public static HudRegion Place { get; } = new(Anchor.BottomRight, 176, 280, 120, 120);
    public static HudRegion Rotate { get; } = new(Anchor.BottomRight, 324, 260, 104, 104);
}
