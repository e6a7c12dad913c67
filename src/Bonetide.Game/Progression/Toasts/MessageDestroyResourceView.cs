namespace Bonetide.Game;

/// <summary>The toast of dropped or spent items.</summary>
public sealed class MessageDestroyResourceView : CountToastView;
