namespace Bonetide.Game;

/// <summary>The toast of an item that a repair needs.</summary>
public sealed class MessageAttentionResourceView : ToastView
{
    public override bool IsTransition => false;
}
