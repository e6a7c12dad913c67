namespace Bonetide.Game;

/// <summary>A watch purchaser that adds something to another one.</summary>
public abstract class WrappingWatchPurchase : WatchPurchaseBase
{
    public required WatchPurchaseBase WatchPurchase { get; init; }

    public override void Cancel() => WatchPurchase.Cancel();

    public override void Prepere() => WatchPurchase.Prepere();
}
