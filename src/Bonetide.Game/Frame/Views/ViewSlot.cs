namespace Bonetide.Game;

/// <summary>Holds at most one shown view, and forgets it when anybody hides it.</summary>
public sealed class ViewSlot(ViewsSystem views, ViewConfigID id)
{
    public IView? View { get; private set; }

    /// <summary>Shows the view in its layer, unless it is shown already.</summary>
    public IView Show(IDataViewController? data = null)
    {
        // An animated view that somebody else hid has not reported yet.
        if (View is { } held && !views.IsShow(id))
            Forget(held);
        if (View == null)
        {
            View = views.Show(id, data);
            View.OnHide += Forget;
        }
        return View;
    }

    public void Hide()
    {
        if (View is not { } view)
            return;
        // Not left to the event: an animated view reports late, and could not be shown again meanwhile.
        Forget(view);
        views.Hide(view);
    }

    public void ShowIf(bool condition)
    {
        if (condition)
            Show();
        else
            Hide();
    }

    private void Forget(IView view)
    {
        view.OnHide -= Forget;
        View = null;
    }
}
