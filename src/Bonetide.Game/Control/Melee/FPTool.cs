namespace Bonetide.Game;

/// <summary>A hatchet, pickaxe or hook, which mines as well as it fights.</summary>
public sealed class FPTool : FPMelee
{
    public enum ToolPurpose
    {
        CutWood,
        BreakRocks,
    }

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public MineableObjectsModel MineableObjectsModel { get; private set; } = null!;

    public ExtractionSetting[] ExtractionSettings { get; set; } = [];

    protected override void On_Hit()
    {
        base.On_Hit();
        if (Aimed is not { } aimed || aimed.Object.Get<MineableObject>() is not { } resource)
            return;
        var purpose = resource.RequiredToolPurpose;
        if (resource is MinebleFractureObject)
            UpdateHint(purpose);
        resource.OnToolHit(aimed.CameraRay, aimed.HitInfo, ExtractionSettings);
        if (Array.Exists(ExtractionSettings, setting => setting.ToolID == purpose))
            Wear();
    }

    /// <summary>Only mining wears a tool.</summary>
    protected override void OnDecreaseDurability() { }

    /// <summary>The hint about tools goes when the right one is used, and comes back with a wrong one.</summary>
    private void UpdateHint(ToolPurpose purpose)
    {
        var property = purpose == ToolPurpose.CutWood ? ItemPropertyNames.MiningWood : ItemPropertyNames.MiningStone;
        var fits =
            HotBarModel.EquipCell is { IsHasItem: true, Item: { } item }
            && (item.HasProperty(property) || item.Name == "tool_hook");
        if (purpose == ToolPurpose.CutWood)
            MineableObjectsModel.HasWoodTutorialShown = fits;
        else
            MineableObjectsModel.HasStoneTutorialShown = fits;
    }
}
