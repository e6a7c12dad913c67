namespace Bonetide.Game;

/// <summary>Counts the gold packs taken for an ad since the scene was loaded.</summary>
public sealed class PurchasesViewModel : Component
{
    public event Action? OnChangeCountWatch;

    public int LimitWatchGetCount { get; set; }
    public int CountWatchGetCoint { get; private set; }
    public bool IsHasLimitWatch => CountWatchGetCoint < LimitWatchGetCount;

    public void Watching()
    {
        CountWatchGetCoint++;
        OnChangeCountWatch?.Invoke();
    }
}
