/*
 * Passes clicks on as an event and sets animator triggers, doing nothing when there is no
 * animator.
 */
namespace Bonetide.Game;

/// <summary>The community button.</summary>
public sealed class DiscordButtonView : ViewAnimateBase
{
    public event Action? OnClick;

    public void Click() => OnClick?.Invoke();

    public void ShowIdle() => Animator?.SetTrigger("Idle");

    public void HideImmediatly() => Animator?.SetTrigger("HideImmediatly");
}
