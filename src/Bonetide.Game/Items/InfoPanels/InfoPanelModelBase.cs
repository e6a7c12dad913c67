namespace Bonetide.Game;

/// <summary>The kind of item that a panel is about to describe.</summary>
public abstract class InfoPanelModelBase : Component
{
    public ItemData ItemData { get; set; } = null!;
    public LocalizationKeyID TitleTextID => ItemData.DisplayNameKeyID;
    public LocalizationKeyID DescriptionTextID => ItemData.DescriptionKeyID;

    protected int? IntOf(string property) => ItemData.GetProperty(property)?.Int.Current;

    protected float? FloatOf(string property) => ItemData.GetProperty(property)?.Float.Current;
}
