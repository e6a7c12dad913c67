namespace Bonetide.Game;

/// <summary>The toast of crafted items.</summary>
public sealed class MessageCraftResourceView : CountToastView;
