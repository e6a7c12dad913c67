namespace Bonetide.Game;

/// <summary>The data of a card that ends by itself.</summary>
public interface ITimedCardData : IDataViewController
{
    /// <summary>Seconds of game time.</summary>
    float LifeTime { get; }
}
