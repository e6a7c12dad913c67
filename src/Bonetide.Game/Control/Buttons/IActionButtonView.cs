namespace Bonetide.Game;

/// <summary>The view of one of the action buttons.</summary>
public interface IActionButtonView : IView
{
    ActionButton Button { get; set; }
}
