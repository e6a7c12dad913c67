namespace Bonetide.Desktop;

/// <summary>Counts the pixels that watched renderers leave on screen, and tells them on the next frame.</summary>
internal sealed class VisibilityQueries : IDisposable
{
    private readonly List<(uint Query, Renderer Renderer)> _asked = [];
    private readonly Stack<uint> _spare = [];

    public void Begin(Renderer renderer)
    {
        if (!OpenGl.HasQueries)
            return;
        var query = _spare.Count > 0 ? _spare.Pop() : OpenGl.NewQuery();
        OpenGl.StartCounting(query);
        _asked.Add((query, renderer));
    }

    public void End()
    {
        if (OpenGl.HasQueries)
            OpenGl.EndCounting();
    }

    /// <summary>Hears the last frame's counts, which the card has finished since it showed that frame.</summary>
    public void Answer()
    {
        foreach (var (_, renderer) in _asked)
            renderer.WasSeen = false;
        foreach (var (query, renderer) in _asked)
        {
            renderer.WasSeen |= OpenGl.Count(query) > 0;
            _spare.Push(query);
        }
        _asked.Clear();
    }

    public void Dispose()
    {
        Answer();
        while (_spare.TryPop(out var query))
            OpenGl.DeleteQuery(query);
    }
}
