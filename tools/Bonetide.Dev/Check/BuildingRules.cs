/*
 * Follows each buildable item to the template that it is placed as, and yields at most one mistake
 * for it, since each test relies on the ones before it in the chain.
 */
namespace Bonetide.Dev;

/// <summary>What the builder needs of every piece's template.</summary>
public static class BuildingRules
{
    public static IEnumerable<string> Mistakes(Play game)
    {
        var templates = game.Get<WorldObjectsProvider>();
        foreach (var item in ItemTable.Database.Items.Where(item => item.IsBuildable))
        {
            var kind = item.GetProperty(ItemPropertyNames.IsPlaceable)!.Prefab;
            // Has is asked first, so that a kind without a template gives a null root, which the
            // next test reports by name.
            var root = templates.Has(kind) ? templates.Item(kind)() : null;
            if (root?.Get<BuildingPiece>() is not { } piece)
                yield return $"{item} is placed as {kind}, which has no template with a piece on its root";
            else if (piece.RotationAxis != Vector3.Up)
                yield return $"{kind} would tip over when it is turned";
            else if (root.Get<BuildingHealthModel>() is not { Health: > 0 } || root.Get<WorldObjectDeath>() is null)
                yield return $"{kind} needs health, and has to leave the world when that runs out";
        }
    }
}
