namespace Bonetide.Game;

/// <summary>Marks the records that a caller can pass with a show.</summary>
public interface IDataViewController;
