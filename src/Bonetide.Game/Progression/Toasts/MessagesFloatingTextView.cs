namespace Bonetide.Game;

/// <summary>A number that floats up from a toast and fades.</summary>
public sealed class MessagesFloatingTextView : ViewBase
{
    public Label Text { get; set; } = null!;
    public Curve MoveCurve { get; set; } = null!;
    public Curve AlphaCurve { get; set; } = null!;

    public void SetText(string text) => Text.Text = text;

    public void SetAlpha(float alpha) => Text.Alpha = alpha;

    /// <param name="position">From the container's top left corner, in reference units.</param>
    public void SetPosition(Vector2 position) => Text.Offset = position;
}
