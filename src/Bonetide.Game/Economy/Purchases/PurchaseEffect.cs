namespace Bonetide.Game;

/// <summary>A state-machine effect that runs a purchase, such as a kill reward.</summary>
public sealed class PurchaseEffect : EffectBase
{
    [Inject]
    public PurchasesModel PurchasesModel { get; private set; } = null!;

    public PurchaseID PurchaseID { get; set; }

    public override void Apply() => PurchasesModel.Purchase(PurchaseID, null);
}
