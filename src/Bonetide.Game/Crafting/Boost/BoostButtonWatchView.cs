namespace Bonetide.Game;

/// <summary>The boost button that is paid by watching an ad.</summary>
public sealed class BoostButtonWatchView : BoostButtonView;
