namespace Bonetide.Game;

/// <summary>The app store's identifier of each product.</summary>
public sealed class ProductIDsProvider : Provider<ProductID, string>;
