/*
 * Builds the objects that are swung. The public methods choose the component type and, for tools,
 * what it can mine; Build then puts it on a HandRig with mesh, right hand, animator and impact
 * handling. The order in Build matters, as Finish applies the tuning.
 */
namespace Bonetide.Content;

/// <summary>The tools and weapons that are swung.</summary>
internal static class MeleeTemplates
{
    public static FPMelee Weapon(PlayerWeaponID id, MeleeStyle style) => Build(new FPMelee(), id, style);

    public static FPMelee Hammer(PlayerWeaponID id) => Build(new FPToolRestore(), id, MeleeStyle.Short);

    public static FPMelee Tool(PlayerWeaponID id, MeleeStyle style)
    {
        var item = HandObjects.ItemOf(id);
        // Gives one setting when the item has the property and none otherwise, so a tool without a
        // stone rate ends up with no setting for rocks.
        ExtractionSetting[] Mines(FPTool.ToolPurpose purpose, string property) =>
            item.GetProperty(property) is { } rate ? [new(purpose, rate.Int.Current)] : [];

        var tool = new FPTool
        {
            ExtractionSettings =
            [
                .. Mines(FPTool.ToolPurpose.CutWood, ItemPropertyNames.MiningWood),
                .. Mines(FPTool.ToolPurpose.BreakRocks, ItemPropertyNames.MiningStone),
            ],
        };
        return Build(tool, id, style);
    }

    private static T Build<T>(T melee, PlayerWeaponID id, MeleeStyle style)
        where T : FPMelee
    {
        var rig = new HandRig(id, style.Grip, style.Tilt);
        rig.Held.AddChild(HandRig.Part("Item", ItemMeshes.Of(rig.Item.Name)).At(Vector3.Down * style.Choke));
        // The fist is turned about the haft only; the spear needs another angle because its tilt
        // lays the shaft forward.
        rig.RightHand(rig.Held, turn: style == MeleeStyle.Spear ? new(0, -55, 0) : new(0, 18, 0));
        // Sits on Model beside the Animator that Finish adds, as the clips address their events to
        // this type.
        melee.EventHandler = rig.Model.Add<FPMeleeEventHandler>();
        melee.DamagePerHit = rig.Damage;
        melee.MaxReach = PlayerTemplate.Reach;

        var animator = new FPMeleeAnimator { MeleeWooshShake = HandRig.Shake(1.2f), MeleeHitShake = HandRig.Shake(4) };
        rig.Finish(melee, animator, style.Clips, style.DrawSound);
        rig.Root.Add<MeleeImpact>();
        // Must follow Finish, which tunes the weapon and may change the interval. The clips last
        // one second, so an interval of 0.5 gives speed 2 and fits the swing into the gap between
        // attacks.
        animator.HitSpeed = animator.MissSpeed = 1 / melee.TimeBetweenAttacks;
        return melee;
    }
}
