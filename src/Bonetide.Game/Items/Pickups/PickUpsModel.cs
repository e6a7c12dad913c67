namespace Bonetide.Game;

/// <summary>Announces each item taken from the ground.</summary>
public sealed class PickUpsModel : Component
{
    /// <summary>The item's name and the count taken.</summary>
    public event Action<string, int>? OnPickUp;

    public void PickUp(string itemName, int count) => OnPickUp?.Invoke(itemName, count);
}
