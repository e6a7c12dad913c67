/*
 * Floats number labels up from a screen point. Add opens a view in the container and records its
 * start, and Step, meant to run once a frame, ages the records, moves and fades their views along
 * the views' own curves, and hides those that reach one second.
 */
namespace Bonetide.Game;

/// <summary>The numbers now floating up from the toasts.</summary>
public sealed class FloatingTexts(ViewsSystem views)
{
    private sealed record FloatingTextData(MessagesFloatingTextView View, Vector2 PositionBegin)
    {
        public float Age { get; set; }
    }

    private const float DurationSeconds = 1;
    private static readonly Vector2 Travel = new(27, -60);

    private readonly List<FloatingTextData> _texts = [];

    public void Add(string text, Vector2 screenPosition, Widget container)
    {
        var position = container.ToLocal(screenPosition);
        var view = views.Show<MessagesFloatingTextView>(ViewConfigID.MessagesFloatingText, container.Transform);
        view.SetPosition(position);
        view.SetAlpha(1);
        view.SetText(text);
        _texts.Add(new(view, position));
    }

    public void Step(float deltaTime)
    {
        // Backwards, so that RemoveAt shifts only entries this pass has already handled.
        for (var i = _texts.Count - 1; i >= 0; i--)
        {
            var (view, begin) = _texts[i];
            // The last step can overshoot: an age of 0.98 plus 0.05 gives 1.03.
            var t = (_texts[i].Age += deltaTime) / DurationSeconds;
            view.SetPosition(Maths.Lerp(begin, begin + Travel, view.MoveCurve.Evaluate(t)));
            view.SetAlpha(Maths.Clamp01(view.AlphaCurve.Evaluate(t)));
            if (t < 1)
                continue;
            _texts.RemoveAt(i);
            views.Hide(view);
        }
    }
}
