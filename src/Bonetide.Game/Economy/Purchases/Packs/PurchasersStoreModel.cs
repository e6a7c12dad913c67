namespace Bonetide.Game;

/// <summary>The link to an app store, which stays idle: this edition has none, and grants its packs outright.</summary>
public sealed class PurchasersStoreModel : Component
{
    private UniqueAction<ProductID> OnFailedAction { get; } = new();
    private UniqueAction<ProductID> OnSuccessAction { get; } = new();

    [Inject]
    public ProductIDsProvider ProductIDsProvider { get; private set; } = null!;

    public IReadOnlyList<Data> Products { get; set; } = [];
    public IUniqueEvent<ProductID> OnFailed => OnFailedAction;
    public IUniqueEvent<ProductID> OnSuccess => OnSuccessAction;
    public bool IsReady => false;

    public void BuyProduct(ProductID productID) { }

    public ProductID GetProductID(string productId) => (ProductID)(ProductIDsProvider.ToList().IndexOf(productId) + 1);

    public sealed record Data(ProductID ProductID);
}
