namespace Bonetide.Game;

/// <summary>The card that ends a night attack.</summary>
public sealed class AttackSessionCompleteView : NotificationCardView;
