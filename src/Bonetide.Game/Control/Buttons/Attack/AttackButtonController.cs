/*
 * Applies the on-foot rule alone, whatever item is in hand.
 */
namespace Bonetide.Game;

public interface IAttackButtonController;

/// <summary>Shows the attack button.</summary>
public sealed class AttackButtonController()
    : GroundButtonController(ViewConfigID.AttackButton),
        IAttackButtonController;
