namespace Bonetide.Game;

/// <summary>Passes on what every campfire cooks, for the goals that count it.</summary>
public sealed class CampFiresModel : Component
{
    public event CookItem? OnCookItem;

    public void CookItem(string itemName, int count) => OnCookItem?.Invoke(itemName, count);
}
