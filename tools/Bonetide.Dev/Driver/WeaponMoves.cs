namespace Bonetide.Dev;

/// <summary>The play driver's moves with tools and weapons.</summary>
public static class WeaponMoves
{
    /// <summary>Arranges a start: puts a new item into the equipped cell, and waits until it can be used.</summary>
    public static Play Wield(this Play game, string itemName)
    {
        game.Get<HotBarModel>().EquipCell.Item = new SavableItem(game.Get<ItemsDB>().GetItem(itemName));
        return game.WaitForHands();
    }

    /// <summary>Waits out a change of the object in hand.</summary>
    public static Play WaitForHands(this Play game)
    {
        var hands = game.Get<FPManager>();
        return game.Wait(hands.HolsterTime + hands.DrawTime + 0.1f);
    }

    /// <summary>Clicks once, and waits until any melee weapon could swing again.</summary>
    public static Play Strike(this Play game) => game.Press(Key.MouseLeft).Wait(0.9f);
}
