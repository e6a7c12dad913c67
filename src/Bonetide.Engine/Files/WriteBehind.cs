namespace Bonetide.Engine;

/// <summary>Carries out a folder's queued writes and deletions on worker threads, in order for each file.</summary>
/// <remarks>
/// A file waits for at most one change: a newer one replaces it, so that a record written at every blow of a fight
/// reaches the disk as often as the disk allows. Changes gather apart from the workers until <see cref="HandOver()"/>,
/// which the frame calls once, so that a fight's many blows take the workers' lock and wake them once a frame rather
/// than at each blow. Faults wait for <see cref="ReportFaults"/> on the thread that asked.
/// </remarks>
internal sealed class WriteBehind(Action<string, byte[]?> perform)
{
    private const int Workers = 4;

    /// <summary>
    /// Files queued at which they are handed over at once, so that a save of many records gets its writing under way
    /// while it still makes the rest.
    /// </summary>
    private const int EagerHandOver = 16;

    /// <summary>Milliseconds that an idle worker waits for more before its thread ends.</summary>
    private const int Linger = 1000;

    private readonly object _gate = new();
    private readonly Dictionary<string, Change> _waiting = [];

    // What was queued since the last hand-over, and its files in the order in which they were first queued. Only the
    // threads that queue take this lock, never the workers, so it is all but free; it is taken before the gate.
    private readonly object _freshGate = new();
    private readonly Dictionary<string, Change> _fresh = [];
    private readonly List<string> _freshOrder = [];

    // Files in the order in which they began to wait. One that was running when its turn came is taken up by the
    // worker that finishes it, and one that has gone from the waiting is passed over.
    private readonly Queue<string> _order = [];
    private readonly Dictionary<string, Change> _running = [];
    private readonly Queue<(Change Change, Exception Fault)> _faults = [];
    private int _workers;
    private int _idle;
    private volatile bool _hasFaults;

    /// <summary>Queues the file's new contents, or its deletion for null, for the next <see cref="HandOver()"/>.</summary>
    /// <param name="isEager">Hands over at once when many files wait; false for a caller that holds a lock of its own.</param>
    public void Queue(
        string path,
        byte[]? contents,
        Action<Exception, object?> onFault,
        object? state,
        bool isEager = true
    )
    {
        bool isDue;
        lock (_freshGate)
        {
            if (!_fresh.ContainsKey(path))
                _freshOrder.Add(path);
            _fresh[path] = new Change(path, contents, onFault, state);
            isDue = isEager && _freshOrder.Count >= EagerHandOver;
        }
        // Outside the lock, which the frame takes too, since the hand-over may start the writers.
        if (isDue)
            HandOver(isWaited: true);
    }

    /// <summary>Gives the workers what was queued since the last call, waking or starting as many as it needs.</summary>
    public void HandOver() => HandOver(isWaited: false);

    private void HandOver(bool isWaited)
    {
        var starting = 0;
        lock (_freshGate)
        {
            if (_freshOrder.Count == 0)
                return;
            lock (_gate)
            {
                foreach (var path in _freshOrder)
                {
                    if (!_waiting.ContainsKey(path))
                        _order.Enqueue(path);
                    _waiting[path] = _fresh[path];
                }
                // A worker that is awake takes up the rest as it finishes, and wakes the others as it goes, so that
                // the frame, which waking a thread costs dearly, wakes one at most; a thread that is about to wait
                // for them loses nothing by waking them all. Only workers wait on the gate while changes are being
                // handed over, since the thread that hands them over settles them.
                if (isWaited && _idle > 0)
                    Monitor.PulseAll(_gate);
                else if (_idle > 0 && _idle == _workers)
                    Monitor.Pulse(_gate);
                while (_workers + starting < Workers && _workers + starting < _waiting.Count)
                    starting++;
                _workers += starting;
            }
            _fresh.Clear();
            _freshOrder.Clear();
        }
        // Threads of their own, since the pool's may all be busy, and started outside the locks and the frame.
        for (var i = 0; i < starting; i++)
            ThreadStarter.Start(Work, "Write behind");
    }

    /// <summary>
    /// The newest change of the file that is not yet on the disk: true with its contents, or with null for a deletion.
    /// </summary>
    /// <remarks>Neither lock is held while a worker writes, so this never waits for the disk.</remarks>
    public bool TryGetPending(string path, out byte[]? contents)
    {
        lock (_freshGate)
        {
            if (_fresh.TryGetValue(path, out var fresh))
            {
                contents = fresh.Contents;
                return true;
            }
            lock (_gate)
            {
                if (_waiting.TryGetValue(path, out var change) || _running.TryGetValue(path, out change))
                {
                    contents = change.Contents;
                    return true;
                }
            }
        }
        contents = null;
        return false;
    }

    /// <summary>Hands each file whose change is not yet on the disk, with its newest change, to the visitor.</summary>
    public void VisitPending(Action<string, byte[]?> visit)
    {
        lock (_freshGate)
        {
            lock (_gate)
            {
                foreach (var (path, change) in _running)
                {
                    if (!_waiting.ContainsKey(path))
                        visit(path, change.Contents);
                }
                foreach (var (path, change) in _waiting)
                    visit(path, change.Contents);
            }
            foreach (var (path, change) in _fresh)
                visit(path, change.Contents);
        }
    }

    /// <summary>Waits until the file's queued changes are on the disk, or have failed.</summary>
    public void Settle(string path)
    {
        HandOver(isWaited: true);
        lock (_gate)
        {
            while (_waiting.ContainsKey(path) || _running.ContainsKey(path))
                Monitor.Wait(_gate);
        }
    }

    /// <summary>Waits until every queued change is on the disk, or has failed.</summary>
    public void SettleAll()
    {
        HandOver(isWaited: true);
        lock (_gate)
        {
            while (_waiting.Count > 0 || _running.Count > 0)
                Monitor.Wait(_gate);
        }
    }

    /// <summary>Hands each failure since the last call to the one that queued the change.</summary>
    public void ReportFaults()
    {
        if (!_hasFaults)
            return;
        while (true)
        {
            (Change Change, Exception Fault) next;
            lock (_gate)
            {
                if (!_faults.TryDequeue(out next))
                {
                    _hasFaults = false;
                    return;
                }
            }
            next.Change.OnFault(next.Fault, next.Change.State);
        }
    }

    private void Work()
    {
        string? next = null;
        while (true)
        {
            Change change;
            lock (_gate)
            {
                // Another worker may have found the file in the line first.
                if (next is not null && (!_waiting.ContainsKey(next) || _running.ContainsKey(next)))
                    next = null;
                while (next is null && !TryTakeTurn(out next))
                {
                    _idle++;
                    var isWoken = Monitor.Wait(_gate, Linger);
                    _idle--;
                    if (!isWoken && !TryTakeTurn(out next))
                    {
                        _workers--;
                        return;
                    }
                }
                change = _waiting[next!];
                _waiting.Remove(next!);
                _running.Add(next!, change);
                // Passes the wake-up on, so that the files handed over together are written side by side.
                if (_idle > 0 && _order.Count > 0)
                    Monitor.Pulse(_gate);
            }
            Exception? fault = null;
            try
            {
                perform(change.Path, change.Contents);
            }
            catch (Exception exception)
            {
                fault = exception;
            }
            lock (_gate)
            {
                _running.Remove(change.Path);
                var isReplaced = _waiting.ContainsKey(change.Path);
                // The newer change reports its own outcome.
                if (fault is not null && !isReplaced)
                {
                    _faults.Enqueue((change, fault));
                    _hasFaults = true;
                }
                next = isReplaced ? change.Path : null;
                Monitor.PulseAll(_gate);
            }
        }
    }

    private bool TryTakeTurn(out string? path)
    {
        while (_order.TryDequeue(out path))
        {
            if (_waiting.ContainsKey(path) && !_running.ContainsKey(path))
                return true;
        }
        path = null;
        return false;
    }

    private sealed record Change(string Path, byte[]? Contents, Action<Exception, object?> OnFault, object? State);
}
