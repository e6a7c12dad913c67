namespace Bonetide.Content;

/// <summary>One look of tree, rock or plant that stands on the island in many copies and cannot be gathered.</summary>
public sealed record SceneryKind(Shape Shape, Material Material)
{
    public MeshLod[] Lods { get; init; } = [];

    /// <summary>Metres; follows from the size when left out.</summary>
    public float? DrawDistance { get; init; }

    /// <summary>Metres.</summary>
    public float ContactShadow { get; init; }
    public bool CastsShadow { get; init; } = true;

    /// <summary>Makes the collider of one copy; feet pass through a kind without one.</summary>
    public Func<Collider>? Solid { get; init; }
    public string Surface { get; init; } = Surfaces.Wood;

    public void AddTo(SceneObject holder, IEnumerable<Placement> placements)
    {
        if (Solid is not null)
        {
            placements = [.. placements];
            foreach (var place in placements)
                holder.AddChild(
                    new SceneObject("Scenery") { Layer = Layers.Scenery }
                        .At(place.Position, Quaternion.Euler(0, place.Yaw, 0), place.Scale)
                        .With(Solid(), new SurfaceIdentity(Surface))
                );
        }
        holder.Add(
            new Scatter(Shape, placements, Material)
            {
                Lods = Lods,
                DrawDistance = DrawDistance,
                ContactShadow = ContactShadow,
                CastsShadow = CastsShadow,
            }
        );
    }
}
