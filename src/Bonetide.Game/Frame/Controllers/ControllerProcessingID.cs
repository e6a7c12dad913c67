namespace Bonetide.Game;

/// <summary>How a controller state reads its list.</summary>
public enum ControllerProcessingID
{
    None = 0,
    EnableOnlyThese = 2,
    EnableNotThese = 3,
}
