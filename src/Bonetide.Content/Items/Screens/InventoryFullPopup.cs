/*
 * Builds the popup for a full inventory: a backpack, a message, and buttons to go back or to
 * expand for gold or by watching. The texts are empty labels kept in the view's fields, for the
 * view to fill.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The popup for when items do not fit.</summary>
public static class InventoryFullPopup
{
    /// <summary>
    /// Both expand buttons call the same Expand, which is not told which one was pressed.
    /// </summary>
    public static InventoryIsFillPopupView Build() =>
        Popup<InventoryIsFillPopupView>(
            760,
            view =>
                Column(
                    Icon(Pictograms.Backpack, 96, Gold),
                    view.MessageText = Text().Tall(110),
                    Buttons(
                        Secondary(view.Back, view.BackButtonText = Text()),
                        view.ExpandButtonGold = GoldButton(
                            view.Expand,
                            view.CountCoin = Number(),
                            view.ExpandGoldButtonText = Text()
                        ),
                        view.ExpandButtonWatch = WatchButton(view.Expand, view.ExpandWatchButtonText = Text())
                    )
                )
        );
}
