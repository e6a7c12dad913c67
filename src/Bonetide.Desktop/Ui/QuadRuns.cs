namespace Bonetide.Desktop;

/// <summary>
/// Orders the interface's quads into runs that share a texture and a clip, as each change of texture ends a draw call
/// and each costs the software renderer more than a run of quads. A quad moves earlier only past quads that it does not
/// overlap, so whatever covered what still does.
/// </summary>
public sealed class QuadRuns
{
    /// <summary>Runs looked back over for one to join; the interface rarely gains from more.</summary>
    private const int Reach = 16;

    private readonly List<Run> _runs = [];
    private readonly List<int> _next = [];
    private readonly List<int> _order = [];

    /// <summary>The places of the quads given since <see cref="Clear"/>, in the order to draw them.</summary>
    public IReadOnlyList<int> Order
    {
        get
        {
            _order.Clear();
            foreach (var run in _runs)
            {
                for (var quad = run.First; quad >= 0; quad = _next[quad])
                    _order.Add(quad);
            }
            return _order;
        }
    }

    public void Clear()
    {
        _runs.Clear();
        _next.Clear();
    }

    /// <summary>Adds the next quad, which covers <paramref name="bounds"/> on the screen.</summary>
    public void Add(uint texture, Rect clip, Rect bounds)
    {
        var quad = _next.Count;
        _next.Add(-1);
        for (var i = _runs.Count - 1; i >= Math.Max(0, _runs.Count - Reach); i--)
        {
            var run = _runs[i];
            if (run.Texture == texture && run.Clip == clip)
            {
                _next[run.Last] = quad;
                _runs[i] = run with { Last = quad, Bounds = Union(run.Bounds, bounds) };
                return;
            }
            if (Overlap(run.Bounds, bounds))
                break;
        }
        _runs.Add(new Run(texture, clip, bounds, quad, quad));
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private readonly record struct Run(uint Texture, Rect Clip, Rect Bounds, int First, int Last);
}
