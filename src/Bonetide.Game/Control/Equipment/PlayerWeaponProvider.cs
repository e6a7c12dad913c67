namespace Bonetide.Game;

/// <summary>The templates of the objects that can be in the player's hands.</summary>
public sealed class PlayerWeaponProvider : Provider<PlayerWeaponID, Func<FPObject>>;
