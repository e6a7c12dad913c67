/*
 * Turns messages from the actions log into toasts and keeps a record of each open one with its
 * running total. Gathered, crafted, dropped, coin and blueprint news goes through Announce, while
 * attention and bonus news has its own handlers; all of them get their toast from FindOrOpen. A
 * new toast plays its opening animation and a reused one pulses. The toast's animation reports its
 * end to OnEndHideAnimationHandler, which drops the record and hides the view.
 */
namespace Bonetide.Game;

/// <summary>Answers the actions log with toasts; an open toast absorbs further news of its kind and item.</summary>
public sealed class ResourceMessagesViewController : ViewControllerBase<ResourceMessagesView>
{
    private sealed record OpenToast(ViewConfigID Kind, int? ItemId, ToastView View)
    {
        public int Count { get; set; }
    }

    private readonly List<OpenToast> _toasts = [];
    private FloatingTexts _floatingTexts = null!;

    [Inject]
    public ActionsLogModel ActionsLogModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    protected override void Awake() => _floatingTexts = new(ViewsSystem);

    protected override void Show()
    {
        // Hide must remove the same pairs; a listener left behind would still be called while
        // hidden, and twice per message after the next Show.
        ActionsLogModel.AddListener<MessageInventoryAttentionData>(OnAttention);
        ActionsLogModel.AddListener<MessageInventoryCraftedData>(OnCrafted);
        ActionsLogModel.AddListener<MessageInventoryDroppedData>(OnDropped);
        ActionsLogModel.AddListener<MessageInventoryGatheredData>(OnGathered);
        ActionsLogModel.AddListener<MessageInventoryGatheredBonusData>(OnGatheredBonus);
        ActionsLogModel.AddListener<MessageAppendCoinData>(OnCoins);
        ActionsLogModel.AddListener<MessageAppendBlueprintData>(OnBlueprints);
    }

    protected override void Hide()
    {
        ActionsLogModel.RemoveListener<MessageInventoryAttentionData>(OnAttention);
        ActionsLogModel.RemoveListener<MessageInventoryCraftedData>(OnCrafted);
        ActionsLogModel.RemoveListener<MessageInventoryDroppedData>(OnDropped);
        ActionsLogModel.RemoveListener<MessageInventoryGatheredData>(OnGathered);
        ActionsLogModel.RemoveListener<MessageInventoryGatheredBonusData>(OnGatheredBonus);
        ActionsLogModel.RemoveListener<MessageAppendCoinData>(OnCoins);
        ActionsLogModel.RemoveListener<MessageAppendBlueprintData>(OnBlueprints);
    }

    protected override void FrameStep() => _floatingTexts.Step(Time.Delta);

    private void OnGathered(MessageInventoryGatheredData data) =>
        Announce(ViewConfigID.MessageAppendResource, data.ItemData, data.CountItems, prefix: "x", floatingSign: "+");

    private void OnCrafted(MessageInventoryCraftedData data) =>
        Announce(ViewConfigID.MessageCraftResource, data.ItemData, data.CountItems, prefix: "+", floatingSign: "+");

    private void OnDropped(MessageInventoryDroppedData data) =>
        Announce(ViewConfigID.MessageDestroyResource, data.ItemData, data.CountItems, prefix: "-", floatingSign: "-");

    /// <summary>
    /// Without a floating sign, repeated coins only raise the total and no number floats up;
    /// blueprints work the same way.
    /// </summary>
    private void OnCoins(MessageAppendCoinData data) =>
        Announce(ViewConfigID.MessageAppendCoin, null, data.CountCoins, prefix: "x");

    private void OnBlueprints(MessageAppendBlueprintData data) =>
        Announce(ViewConfigID.MessageAppendBlueprint, null, data.CountBlueprints, prefix: "x");

    private void OnAttention(MessageInventoryAttentionData data)
    {
        var toast = FindOrOpen(ViewConfigID.MessageAttentionResource, data.ItemData, out var isNew);
        Play(toast.View, isNew);
    }

    private void OnGatheredBonus(MessageInventoryGatheredBonusData data)
    {
        // The same kind as plain gathered items, so a bonus joins their toast and total.
        var toast = FindOrOpen(ViewConfigID.MessageAppendResource, data.ItemData, out var isNew);
        var view = (MessageAppendResourceView)toast.View;
        toast.Count += data.CountItems;
        view.SetCountText(!isNew || toast.Count > 1 ? $"x{toast.Count}" : "");
        if (isNew)
            view.PlayShowBonus();
        else
            view.PlayPulseBonus();
    }

    private void Announce(ViewConfigID kind, ItemData? item, int count, string prefix, string? floatingSign = null)
    {
        var toast = FindOrOpen(kind, item, out var isNew);
        // Holds only for kinds whose view derives from CountToastView. The attention toast does
        // not, so OnAttention stays out of this method.
        var view = (CountToastView)toast.View;
        toast.Count += count;
        // A lone first item shows no number. Gathering 1 and then 2 of an item gives a bare icon,
        // then "x3" with "+2" floating up: the toast shows the total, the floating text only the
        // latest gain.
        var showsCount = !isNew || count > 1;
        view.SetCountText(showsCount ? $"{prefix}{toast.Count}" : "");
        view.SetIsVisibleCount(showsCount);
        Play(view, isNew);
        if (!isNew && floatingSign != null)
            _floatingTexts.Add($"{floatingSign}{count}", view.PositionFloatingText, View.ContainerFloatings);
    }

    private static void Play(ToastView view, bool isNew)
    {
        if (isNew)
            view.PlayShow();
        else
            view.PlayPulse();
    }

    private OpenToast FindOrOpen(ViewConfigID kind, ItemData? item, out bool isNew)
    {
        // Coins and blueprints have no item, so both ids are null and compare equal; the kind
        // alone then tells their toasts apart.
        var toast = _toasts.Find(open => open.Kind == kind && open.ItemId == item?.Id);
        isNew = toast == null;
        if (toast != null)
            return toast;

        var view = ViewsSystem.Show<ToastView>(kind, View.ContainerContent);
        view.OnEndHideAnimation += OnEndHideAnimationHandler;
        if (item != null)
            view.SetIcon(item.Icon);
        toast = new(kind, item?.Id, view);
        _toasts.Add(toast);
        return toast;
    }

    private void OnEndHideAnimationHandler(ToastView view)
    {
        // A pulse has called the toast back, so its record and subscription must stay for the next
        // end of the animation.
        if (view.IsTransition)
            return;
        view.OnEndHideAnimation -= OnEndHideAnimationHandler;
        // Once the record is gone, further news of this kind and item opens a new toast that
        // counts from zero.
        _toasts.RemoveAll(toast => toast.View == view);
        ViewsSystem.Hide(view);
    }
}
