namespace Bonetide.Game;

/// <summary>A HUD tile with an icon, whose animation decides how long it stays.</summary>
public abstract class ToastView : ViewBase
{
    public Animator Animator { get; set; } = null!;
    public Image Icon { get; set; } = null!;

    /// <summary>True while a pulse is calling the toast back from leaving.</summary>
    public virtual bool IsTransition => Animator.IsInTransition;

    public event Action<ToastView>? OnEndHideAnimation;

    public void SetIcon(Sprite? sprite) => Icon.Sprite = sprite;

    public void PlayShow() => Animator.SetTrigger("Show");

    public void PlayPulse() => Animator.SetTrigger("Pulse");

    public void EndHideAnimation() => OnEndHideAnimation?.Invoke(this);
}
