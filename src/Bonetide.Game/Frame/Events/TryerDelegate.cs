namespace Bonetide.Game;

/// <summary>Approves or refuses.</summary>
public delegate bool TryerDelegate();
