/*
 * Adds animator triggers for bonus gains, played in place of Show and Pulse.
 */
namespace Bonetide.Game;

/// <summary>The toast of gathered items.</summary>
public sealed class MessageAppendResourceView : CountToastView
{
    public void PlayShowBonus() => Animator.SetTrigger("ShowBonus");

    public void PlayPulseBonus() => Animator.SetTrigger("PulseBonus");
}
