namespace Bonetide.Game;

/// <summary>Shows and hides views by id, and keeps hidden views and their controllers for the next show.</summary>
public sealed class ViewsSystem : Component
{
    private readonly UniqueAction<ViewConfigID> _onBeginShow = new();
    private readonly UniqueAction<ViewConfigID> _onEndShow = new();
    private readonly UniqueAction<ViewConfigID> _onBeginHide = new();
    private readonly UniqueAction<ViewConfigID> _onEndHide = new();
    private readonly Dictionary<Type, Stack<Entry>> _poolViews = [];
    private readonly Dictionary<Type, Stack<IViewController>> _poolControllers = [];
    private readonly Dictionary<IView, Entry> _entries = [];
    private readonly List<Entry> _activeViews = [];

    public event Action? OnHideAll;

    private enum Phase
    {
        Pooled,
        Showing,
        Shown,
        Hiding,
    }

    [Inject]
    public ViewsProvider ViewsProvider { get; private set; } = null!;

    [Inject]
    public LayersProvider LayersProvider { get; private set; } = null!;

    [Inject]
    public ViewsMapper ViewsMapper { get; private set; } = null!;

    public IUniqueEvent<ViewConfigID> OnBeginShow => _onBeginShow;
    public IUniqueEvent<ViewConfigID> OnEndShow => _onEndShow;
    public IUniqueEvent<ViewConfigID> OnBeginHide => _onBeginHide;
    public IUniqueEvent<ViewConfigID> OnEndHide => _onEndHide;

    /// <summary>
    /// This edition sells nothing for money, so its store never opens, whoever asks and however; the gallery and the
    /// store's own tests switch it on to see the screen that stands ready for an edition with a shop.
    /// </summary>
    public bool HasStore { get; set; }

    /// <summary>Shows a view in its layer; gives null for the store, as every form of show does.</summary>
    public IView Show(ViewConfigID id, IDataViewController? data = null)
    {
        if (IsRefused(id))
            return null!;
        var row = ViewsMapper.Item(id);
        var entry = TakeView(row, LayersProvider.Item(row.LayerID));
        _activeViews.Add(entry);
        return Present(entry, data);
    }

    /// <summary>Shows a view inside another; such a view is its owner's business alone and is not registered as shown.</summary>
    public IView Show(ViewConfigID id, Transform container, IDataViewController? data = null) =>
        IsRefused(id) ? null! : Present(TakeView(ViewsMapper.Item(id), container), data);

    public T Show<T>(ViewConfigID id, IDataViewController? data = null)
        where T : class, IView => (T)Show(id, data);

    public T Show<T>(ViewConfigID id, Transform container, IDataViewController? data = null)
        where T : class, IView => (T)Show(id, container, data);

    public bool IsShow(ViewConfigID id) => Shown(id) is not null;

    /// <summary>The view that was last shown in its layer under the id and is still up.</summary>
    public IView? Shown(ViewConfigID id)
    {
        for (var i = _activeViews.Count - 1; i >= 0; i--)
        {
            if (_activeViews[i].Row.ViewConfigID == id)
                return _activeViews[i].View;
        }
        return null;
    }

    /// <summary>Does nothing to a view that is hidden or hiding already.</summary>
    public void Hide(IView view)
    {
        var entry = _entries[view];
        if (entry.Phase is Phase.Pooled or Phase.Hiding)
            return;
        entry.Phase = Phase.Hiding;
        _activeViews.Remove(entry);
        entry.Controller?.Disable();
        _onBeginHide.Invoke(entry.Row.ViewConfigID);
        view.Hide();
        // The view's own listeners have heard of the hide by now, so none of them can be handed this view anew.
        entry.IsAwaitingEnd = true;
        if (entry.HasEnded)
            Pool(entry);
    }

    /// <summary>Hides the views that are in their layers now; those that listeners show meanwhile stay.</summary>
    public void HideAll()
    {
        foreach (var (entry, showCount) in _activeViews.ConvertAll(entry => (entry, entry.ShowCount)))
        {
            if (entry.ShowCount == showCount)
                Hide(entry.View);
        }
        OnHideAll?.Invoke();
    }

    private bool IsRefused(ViewConfigID id) => id == ViewConfigID.Purchases && !HasStore;

    private static Stack<T> PoolOf<T>(Dictionary<Type, Stack<T>> pools, Type type) =>
        pools.TryGetValue(type, out var pool) ? pool : pools[type] = [];

    private Entry TakeView(ViewConfigData row, Transform container)
    {
        if (!PoolOf(_poolViews, row.View).TryPop(out var entry))
            entry = CreateView(row);
        entry.Row = row;
        entry.Phase = Phase.Showing;
        entry.ShowCount++;
        entry.IsAwaitingEnd = entry.HasEnded = false;
        entry.View.Object.Transform.SetParent(container);
        entry.View.Object.SetActive(true);
        return entry;
    }

    private Entry CreateView(ViewConfigData row)
    {
        var view = ViewsProvider.Item(row.ViewID)();
        view.OnShow += OnShowHandler;
        view.OnHide += OnHideHandler;
        return _entries[view] = new Entry(view, row);
    }

    private IView Present(Entry entry, IDataViewController? data)
    {
        if (entry.Row.Controller is { } type)
        {
            if (!PoolOf(_poolControllers, type).TryPop(out var controller))
                controller = (IViewController)Object.Add((Component)Activator.CreateInstance(type)!);
            if (data is not null)
                ((IViewControllerData)controller).Set(data);
            entry.Controller = controller;
            controller.Enable(entry.View);
        }
        _onBeginShow.Invoke(entry.Row.ViewConfigID);
        if (entry.Phase == Phase.Showing)
            entry.View.Show();
        return entry.View;
    }

    private void OnShowHandler(IView view)
    {
        var entry = _entries[view];
        if (entry.Phase != Phase.Showing)
            return;
        entry.Phase = Phase.Shown;
        _onEndShow.Invoke(entry.Row.ViewConfigID);
    }

    private void OnHideHandler(IView view)
    {
        var entry = _entries[view];
        if (entry.Phase != Phase.Hiding)
            return;
        entry.HasEnded = true;
        if (entry.IsAwaitingEnd)
            Pool(entry);
    }

    private void Pool(Entry entry)
    {
        entry.Phase = Phase.Pooled;
        entry.View.Object.SetActive(false);
        entry.View.Object.Transform.SetParent(Transform);
        PoolOf(_poolViews, entry.Row.View).Push(entry);
        if (entry.Controller is { } controller)
            PoolOf(_poolControllers, controller.GetType()).Push(controller);
        entry.Controller = null;
        _onEndHide.Invoke(entry.Row.ViewConfigID);
    }

    private sealed class Entry(IView view, ViewConfigData row)
    {
        public IView View { get; } = view;
        public ViewConfigData Row { get; set; } = row;
        public IViewController? Controller { get; set; }
        public Phase Phase { get; set; }
        public int ShowCount { get; set; }
        public bool HasEnded { get; set; }
        public bool IsAwaitingEnd { get; set; }
    }
}
