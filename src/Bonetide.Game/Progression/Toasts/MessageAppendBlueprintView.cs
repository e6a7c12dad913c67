namespace Bonetide.Game;

/// <summary>The toast of gained blueprints.</summary>
public sealed class MessageAppendBlueprintView : CountToastView;
