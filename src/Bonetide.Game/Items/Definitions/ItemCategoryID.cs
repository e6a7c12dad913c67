namespace Bonetide.Game;

/// <summary>Chooses the information panel that describes an item.</summary>
public enum ItemCategoryID
{
    None,
    Defence,
    Medicine,
    Food,
    Weapon,
    Tool,
}
