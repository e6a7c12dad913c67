namespace Bonetide.Game;

/// <summary>A campfire finished cooking some of one item.</summary>
public delegate void CookItem(string itemName, int count);
