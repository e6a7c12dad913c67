namespace Bonetide.Game;

/// <summary>The authored row of each controller state.</summary>
public sealed class ControllerStatesProvider : Provider<ControllersStateID, ControllerStateConfigData>;
