/*
 * Turns the kind of an action into the type of the controller that performs it, which
 * ObjectiveActionsController asks for through its ClassOf. The table holds types, not instances.
 */
namespace Bonetide.Game;

/// <summary>The controller class of each kind of action.</summary>
public sealed class ActionControllersMapper : Component
{
    private readonly Dictionary<ActionID, Type> _controllers = new()
    {
        [ActionID.RewardGold] = typeof(RewardGoldActionController),
        [ActionID.RewardItem] = typeof(RewardItemActionController),
        [ActionID.BluePrintsReward] = typeof(RewardBluePrintsActionController),
        [ActionID.ChoiseItem] = typeof(ChoiseItemActionDataController),
        [ActionID.ChangeControllersState] = typeof(ChangeControllersStateActionDataController),
    };

    /// <summary>
    /// A kind without a row, such as None, throws, so a new ActionID needs a row above.
    /// </summary>
    public Type Item(ActionID id) =>
        _controllers.TryGetValue(id, out var type)
            ? type
            : throw new ArgumentException($"No controller performs actions of the kind {id}.", nameof(id));
}
