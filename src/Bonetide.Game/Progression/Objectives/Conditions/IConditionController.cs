namespace Bonetide.Game;

/// <summary>Counts the game events of one kind of condition for the conditions registered with it.</summary>
public interface IConditionController
{
    void Register(ConditionModel condition);
    void Unregister(ConditionModel condition);
}
