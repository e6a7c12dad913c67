namespace Bonetide.Game;

/// <summary>Performs actions of one kind.</summary>
public interface IActionController
{
    void Action(ActionBaseData data);
}
