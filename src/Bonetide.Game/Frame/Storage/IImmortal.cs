namespace Bonetide.Game;

/// <summary>Marks a record that survives a game reset.</summary>
public interface IImmortal;
