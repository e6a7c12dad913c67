namespace Bonetide.Game;

/// <summary>The queue of HUD cards, of which one at a time is on screen.</summary>
public sealed class NotificationContainerViewModel : Component
{
    public event Action? OnShow;
    public event Action? OnHide;

    public NotificationData? DataCurrent { get; private set; }
    public bool IsHasCurrent => DataCurrent is not null;
    public NotificationStateID StateIDCurrent { get; private set; }

    /// <summary>How the coming card will arrive; it has a meaning only during <see cref="OnHide"/>.</summary>
    public NotificationStateID StateIDNext { get; set; }
    public NotificationStateID StateIDLast { get; private set; }

    /// <summary>The cards that wait for their first turn.</summary>
    private Dictionary<PriorityID, Queue<NotificationData>> Queue { get; } = [];

    /// <summary>The cards that were pushed aside.</summary>
    private Dictionary<PriorityID, Stack<NotificationData>> Stack { get; } = [];

    public void Show(PriorityID priorityID, ViewConfigID viewConfigID, IDataViewController dataViewController)
    {
        var card = new NotificationData(priorityID, viewConfigID, dataViewController);
        if (DataCurrent is not { } current)
            MakeCurrent(card, NotificationStateID.First);
        else if (current.PriorityID >= priorityID)
            Line(Queue, priorityID).Enqueue(card);
        else
        {
            Line(Stack, current.PriorityID).Push(current);
            Replace(card, NotificationStateID.Queue);
        }
    }

    public void EndCurrent()
    {
        var (stacked, queued) = (HighestWaiting(Stack), HighestWaiting(Queue));
        if (stacked is { } back && !(back < queued))
            Replace(Stack[back].Pop(), NotificationStateID.Cache);
        else if (queued is { } next)
            Replace(Queue[next].Dequeue(), NotificationStateID.Queue);
        else
            Replace(null, NotificationStateID.None);
    }

    /// <summary>How a card ends itself: one that has been pushed aside must not end its replacement.</summary>
    public void EndIfCurrent(IDataViewController card)
    {
        if (ReferenceEquals(DataCurrent?.DataViewController, card))
            EndCurrent();
    }

    private static T Line<T>(Dictionary<PriorityID, T> lines, PriorityID priority)
        where T : new() => lines.TryGetValue(priority, out var line) ? line : lines[priority] = new();

    private static PriorityID? HighestWaiting<T>(Dictionary<PriorityID, T> lines)
        where T : IReadOnlyCollection<NotificationData> =>
        lines.Where(line => line.Value.Count > 0).Max(line => (PriorityID?)line.Key);

    private void Replace(NotificationData? card, NotificationStateID arrival)
    {
        StateIDNext = arrival;
        OnHide?.Invoke();
        MakeCurrent(card, card is null ? NotificationStateID.None : StateIDNext);
    }

    private void MakeCurrent(NotificationData? card, NotificationStateID arrival)
    {
        (StateIDLast, StateIDCurrent, StateIDNext) = (StateIDCurrent, arrival, NotificationStateID.None);
        DataCurrent = card;
        if (card is not null)
            OnShow?.Invoke();
    }
}
