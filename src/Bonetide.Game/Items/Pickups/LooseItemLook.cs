namespace Bonetide.Game;

/// <summary>Makes a pickup look like the item that it holds, and fits its target to that look.</summary>
public sealed class LooseItemLook(ItemPickup pickup, Func<string, Mesh> meshOf) : Component
{
    /// <summary>Metres around the mesh, so that small things are easy to aim at.</summary>
    private const float Margin = 0.18f;

    protected override void OnEnable()
    {
        pickup.OnSetItem += Refresh;
        pickup.OnDataInitialize += Refresh;
    }

    protected override void OnDisable()
    {
        pickup.OnSetItem -= Refresh;
        pickup.OnDataInitialize -= Refresh;
    }

    private void Refresh()
    {
        var mesh = meshOf(pickup.ItemToAdd.Name);
        Object.Require<MeshRenderer>().Mesh = mesh;
        var target = Object.Require<BoxCollider>();
        target.Center = mesh.Bounds.Center;
        target.Size = mesh.Bounds.Size + new Vector3(2 * Margin);
    }
}
