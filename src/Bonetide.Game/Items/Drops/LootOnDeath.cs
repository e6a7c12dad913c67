namespace Bonetide.Game;

/// <summary>Keeps a carcass's box shut until its entity has died.</summary>
public sealed class LootOnDeath(LootObject lootContainer) : EntityBehaviour
{
    public LootObject LootContainer => lootContainer;

    protected override void OnFirstFrame()
    {
        lootContainer.Enabled = false;
        Entity.Death.AddListener(() => lootContainer.Enabled = true);
    }
}
