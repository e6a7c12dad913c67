namespace Bonetide.Game;

/// <summary>One icon and amount that floats up from a used item.</summary>
public sealed class AddStatEffectView : ViewBase
{
    public Widget Root { get; set; } = null!;

    /// <summary>What rises, by a share of <see cref="Rise"/> that the clips drive.</summary>
    public Widget Body { get; set; } = null!;

    /// <summary>How far the body rises where there is room, in reference units.</summary>
    public float MostRise { get; set; }

    /// <summary>How far the body reaches above its centre at its largest, in reference units.</summary>
    public float Reach { get; set; }

    /// <summary>How far this play rises, in reference units.</summary>
    public float Rise { get; private set; }
    public Image Icon { get; set; } = null!;
    public Label Text { get; set; } = null!;
    public Animator Animator { get; set; } = null!;

    /// <summary>The animator's states to choose from; each must call <see cref="EndPlay"/> at its end.</summary>
    public IReadOnlyList<string> Clips { get; set; } = [];

    public event Action<AddStatEffectView>? OnEndPlay;

    public void SetOffset(Vector2 offset) => Root.Offset = offset;

    /// <summary>Keeps the body below a line <paramref name="room"/> reference units above the icon's centre.</summary>
    public void SetRoom(float room) => Rise = Math.Clamp(room - Reach, 0, MostRise);

    public void SetLift(float share)
    {
        var position = Body.Transform.LocalPosition;
        Body.Transform.LocalPosition = position with { Y = share * Rise };
    }

    public void SetAngle(float degrees) => Transform.LocalEulerAngles = new(0, 0, degrees);

    public void SetIcon(Sprite sprite) => Icon.Sprite = sprite;

    public void SetText(string text) => Text.Text = text;

    public void SetIconColor(Color color) => Icon.Color = color;

    public void SetTextColor(Color color) => Text.Color = color;

    public void PlayRandomly() => Animator.Play(Random.Pick(Clips));

    public void EndPlay() => OnEndPlay?.Invoke(this);
}
