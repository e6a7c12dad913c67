namespace Bonetide.Game;

/// <summary>One icon and amount that floats up from a used item.</summary>
public sealed class AddStatEffectView : ViewBase
{
    public Widget Root { get; set; } = null!;
    public Image Icon { get; set; } = null!;
    public Label Text { get; set; } = null!;
    public Animator Animator { get; set; } = null!;

    /// <summary>The animator's states to choose from; each must call <see cref="EndPlay"/> at its end.</summary>
    public IReadOnlyList<string> Clips { get; set; } = [];

    public event Action<AddStatEffectView>? OnEndPlay;

    public void SetOffset(Vector2 offset) => Root.Offset = offset;

    public void SetAngle(float degrees) => Transform.LocalEulerAngles = new(0, 0, degrees);

    public void SetIcon(Sprite sprite) => Icon.Sprite = sprite;

    public void SetText(string text) => Text.Text = text;

    public void SetIconColor(Color color) => Icon.Color = color;

    public void SetTextColor(Color color) => Text.Color = color;

    public void PlayRandomly() => Animator.Play(Random.Pick(Clips));

    public void EndPlay() => OnEndPlay?.Invoke(this);
}
