namespace Bonetide.Game;

/// <summary>The step whose card is shown.</summary>
public sealed record ObjectiveProcessViewControllerData(ObjectiveModel ObjectiveModel) : IDataViewController;
