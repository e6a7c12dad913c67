/*
 * Keeps one ad format's readiness checks, loading flag and results, with requests addressed to a
 * network through keyed actions. Load raises a request, Loaded or End clears the flag, and End
 * hands the result to OnResult. A result parked in PendingResult waits until a caller passes it to
 * End.
 */
namespace Bonetide.Game;

/// <summary>The requests and the state that interstitials and rewarded videos each have.</summary>
public sealed class AdChannel<TResult>
    where TResult : struct, Enum
{
    private readonly Dictionary<AdType, Func<bool>> _isReady = [];

    public event Action<TResult>? OnResult;
    public event Action? OnChangeIsLoaded;

    public UniqueAction<AdType> OnShowAction { get; } = new();
    public UniqueAction<AdType> OnBeginLoadAction { get; } = new();
    public UniqueAction<AdType> OnEndLoadAction { get; } = new();
    public bool IsLoading { get; set; }

    /// <summary>A result that came while the app was in the background, kept until it returns.</summary>
    public TResult? PendingResult { get; set; }

    /// <summary>
    /// A network that registered no check counts as not ready.
    /// </summary>
    public bool IsReady(AdType network) => _isReady.GetValueOrDefault(network)?.Invoke() ?? false;

    public void SetIsReady(AdType network, Func<bool> isReady)
    {
        if (network is AdType.FirstNetwork or AdType.SecondNetwork)
            _isReady[network] = isReady;
    }

    public void Load(AdType network)
    {
        if (IsLoading || IsReady(network))
            return;
        OnBeginLoadAction.Invoke(network);
        // Set after the listeners have run, so a failure has to be reported later: an End inside
        // the call above would be overwritten here.
        IsLoading = true;
    }

    public void Loaded(AdType network)
    {
        ChangeIsLoaded();
        IsLoading = false;
        OnEndLoadAction.Invoke(network);
    }

    public void ChangeIsLoaded() => OnChangeIsLoaded?.Invoke();

    public void End(TResult result)
    {
        IsLoading = false;
        // Cleared before the event, so that a parked result is delivered once even if focus and
        // resume both report the app's return.
        PendingResult = null;
        OnResult?.Invoke(result);
    }
}
