namespace Bonetide.Game;

/// <summary>The card of a tutorial step: its text, a bar and a count.</summary>
public sealed class ObjectiveProcessView : NotificationCardView
{
    public Image Icon { get; set; } = null!;
    public Image FillImage { get; set; } = null!;
    public Label TimeText { get; set; } = null!;

    public void SetDescriptionText(string text) => Description.Text = text;

    public void SetTimeText(string text) => TimeText.Text = text;

    public void SetFillAmount(float amount) => FillImage.FillAmount = Math.Clamp(amount, 0, 1);

    public void PlayComplete() => Animator.SetTrigger("Complete");
}
