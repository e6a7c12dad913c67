namespace Bonetide.Game;

/// <summary>A tool's name, abilities, mining power and durability.</summary>
public sealed class InfoPanelToolView : AbilityPanelView
{
    public RatingBar MiningBar { get; set; } = null!;
    public RatingBar DurabilityBar { get; set; } = null!;
    public Widget WoodIcon { get; set; } = null!;
    public Widget StoneIcon { get; set; } = null!;
    public Widget GatherIcon { get; set; } = null!;
}
