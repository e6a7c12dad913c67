namespace Bonetide.Game;

/// <summary>A purchase unlocked by watching an ad.</summary>
public interface IWatchPurchase
{
    bool IsCanPurchase { get; }

    event Action<bool>? OnReady;

    /// <summary>Asks for the ad to be loaded in advance.</summary>
    void Prepere();

    void Cancel();
}
