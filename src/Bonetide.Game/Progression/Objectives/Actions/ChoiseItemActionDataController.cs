/*
 * Puts a named item into the player's hands by finding its cell in the hot bar, equipping that
 * cell and then asking the player for the change of item.
 */
namespace Bonetide.Game;

/// <summary>Equips the first hot-bar cell that holds the item; without one, nothing happens.</summary>
public sealed class ChoiseItemActionDataController : BaseActionController<ChoiseItemActionData>
{
    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    public override void Action(ChoiseItemActionData data)
    {
        // Authored data names the item while cells are compared by id, so the name is resolved
        // once before the search.
        var id = ItemsDB.GetItem(data.ItemName).Id;
        if (
            HotBarModel.ItemsContainer.Cells.FirstOrDefault(cell => cell.IsHasItem && cell.Item!.Id == id)
            is not { } cell
        )
            return;
        HotBarModel.Equp(cell.Id);
        PlayerEventHandler.ChangeEquippedItem.Try(cell.Item, false);
    }
}
