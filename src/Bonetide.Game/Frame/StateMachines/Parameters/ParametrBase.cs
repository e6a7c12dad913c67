namespace Bonetide.Game;

/// <summary>A value that the parts of one state machine share.</summary>
public abstract class ParametrBase : Component;
