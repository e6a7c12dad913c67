/*
 * Keeps absent values null, which the panel tells apart from 0.
 */
namespace Bonetide.Game;

/// <summary>The item of the tool panel.</summary>
public sealed class InfoPanelToolViewModel : InfoPanelModelBase
{
    public int? MiningWood => IntOf(ItemPropertyNames.MiningWood);
    public int? MiningStone => IntOf(ItemPropertyNames.MiningStone);
    /// <summary>
    /// Wood 3 and stone 5 give 3; stone counts only without wood.
    /// </summary>
    public int? ToolDamage => MiningWood ?? MiningStone;
    public float? ToolDurability => FloatOf(ItemPropertyNames.Durability);
}
