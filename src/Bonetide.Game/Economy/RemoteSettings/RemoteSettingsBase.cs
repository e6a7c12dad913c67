namespace Bonetide.Game;

/// <summary>The settings of one feature.</summary>
public abstract class RemoteSettingsBase;
