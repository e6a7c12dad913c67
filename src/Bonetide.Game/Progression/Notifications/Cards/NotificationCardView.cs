namespace Bonetide.Game;

/// <summary>What every card has: a description, and the motions of entering and leaving the slot.</summary>
public abstract class NotificationCardView : ViewBase, INotification
{
    public Animator Animator { get; set; } = null!;
    public Label Description { get; set; } = null!;

    public void PlayShowTop() => Animator.SetTrigger("ShowTop");

    public void PlayHideTop() => Animator.SetTrigger("HideTop");

    public void PlayShow() => Animator.SetTrigger("Show");

    public void SetAsLast() => Transform.SiblingIndex = Transform.Parent!.Children.Count - 1;

    public void SetAsFirst() => Transform.SiblingIndex = 0;
}
