/*
 * Applies the on-foot rule to the jump view.
 */
namespace Bonetide.Game;

public interface IJumpButtonController;

/// <summary>Shows the jump button.</summary>
public sealed class JumpButtonController() : GroundButtonController(ViewConfigID.JumpButton), IJumpButtonController;
