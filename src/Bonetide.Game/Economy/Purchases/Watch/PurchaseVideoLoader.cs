/*
 * Puts a loading circle round the wrapped purchase, which does the real work, and passes on its
 * OnReady. Closing the circle cancels the wrapped purchase; any result hides the circle after the
 * caller's callback has run.
 */
namespace Bonetide.Game;

/// <summary>Shows the loading circle while another watch purchase is pending, and cancels it if the circle is closed.</summary>
public sealed class PurchaseVideoLoader : WrappingWatchPurchase
{
    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    public LoadingCircleView? LoadingView { get; private set; }

    public override void Purchase(PurchaseCallback? callback)
    {
        HideCircle();
        LoadingView = ViewsSystem.Show<LoadingCircleView>(ViewConfigID.LoadingCircle);
        LoadingView?.OnClose += Cancel;
        LoadingView?.OnHide += Forget;
        WatchPurchase.Purchase(callback + (_ => HideCircle()));
    }

    protected override void OnEnable() => WatchPurchase.OnReady += RaiseReady;

    protected override void OnDisable()
    {
        WatchPurchase.OnReady -= RaiseReady;
        HideCircle();
    }

    private void HideCircle()
    {
        if (LoadingView is not null)
            ViewsSystem.Hide(LoadingView);
    }

    /// <summary>
    /// Runs from the circle's own OnHide, so the handlers and the reference go however it was
    /// hidden.
    /// </summary>
    private void Forget(IView view)
    {
        LoadingView?.OnClose -= Cancel;
        LoadingView?.OnHide -= Forget;
        LoadingView = null;
    }
}
