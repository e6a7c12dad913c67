using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The row under the bars that shows what ails the player.</summary>
public static class StatusIcons
{
    private const float Side = 64;

    public static PlayerStatusView Panel() =>
        Hud<PlayerStatusView>(
            HudRegion.PlayerStatus,
            view => Row().Gap(Tight).Set(row => view.ViewsContainer = row.Transform)
        );

    public static ColdStatusView Cold() => Status<ColdStatusView>(Pictograms.Snowflake, Color.Hex(0xA8E4FF));

    public static ThirstStatusView Thirst() => Status<ThirstStatusView>(Pictograms.Water, WaterColor);

    public static HungerStatusView Hunger() => Status<HungerStatusView>(Pictograms.Food, FoodColor);

    public static BleedingView Bleeding() => Status<BleedingView>(Pictograms.Blood, HealthColor);

    public static PoisoningView Poisoning() => Status<PoisoningView>(Pictograms.Poison, Good);

    // Not animated: the hunger and thirst icons are hidden and shown again every frame.
    private static T Status<T>(Sprite icon, Color color)
        where T : ViewBase, new() =>
        View<T>(_ => Medallion(Icon(icon, color: color)).With(ProgressRing(Bad)).Size(Side));
}
