namespace Bonetide.Game;

/// <summary>An app store's description of a product.</summary>
public interface IPurchaseStoreInfo
{
    string PriceString { get; }
    string Title { get; }
    string Description { get; }
    decimal Price { get; }
}
