namespace Bonetide.Game;

/// <summary>The toast of gained gold.</summary>
public sealed class MessageAppendCoinView : CountToastView;
