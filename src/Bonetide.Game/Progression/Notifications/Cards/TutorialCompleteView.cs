namespace Bonetide.Game;

/// <summary>The card that ends the tutorial.</summary>
public sealed class TutorialCompleteView : NotificationCardView;
