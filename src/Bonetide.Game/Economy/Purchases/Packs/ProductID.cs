namespace Bonetide.Game;

/// <summary>The app store's products.</summary>
public enum ProductID
{
    None,
    gold100,
    gold390,
    gold755,
    gold1500,
}
