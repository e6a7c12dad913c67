namespace Bonetide.Content;

/// <summary>A jointed body, modelled in one piece of space with the feet at the origin. Copies share its meshes.</summary>
public sealed class AnimalBody
{
    /// <summary>The node at the feet that carries all the others.</summary>
    public const string Whole = "Whole";

    private readonly List<(string Name, string Parent, Vector3 Pivot, Shape Shape)> _joints = [];

    public Shape Shape => Shapes.Merge(_joints.Select(joint => joint.Shape));

    public AnimalBody Joint(string name, string parent, Vector3 pivot, Shape shape)
    {
        _joints.Add((name, parent, pivot, shape.Vary()));
        return this;
    }

    /// <summary>Adds a right-hand joint and its mirror image, with R and L after their names.</summary>
    /// <param name="parent">A joint, or another pair.</param>
    public AnimalBody Pair(string name, string parent, Vector3 pivot, Shape shape)
    {
        var isUnderPair = _joints.Exists(joint => joint.Name == parent + "R");
        return Joint(name + "R", isUnderPair ? parent + "R" : parent, pivot, shape)
            .Joint(name + "L", isUnderPair ? parent + "L" : parent, pivot with { X = -pivot.X }, shape.Scale(-1, 1, 1));
    }

    /// <param name="shadow">The radius of the shadow under it, in metres.</param>
    public SceneObject Build(float drawDistance, float shadow)
    {
        var model = new SceneObject("Model");
        model.AddChild(Whole);
        foreach (var (name, parent, pivot, shape) in _joints)
        {
            var parentPivot = _joints.Find(joint => joint.Name == parent).Pivot;
            var skin = model.Find(parent)!.AddChild(name).At(pivot - parentPivot).AddChild("Skin").At(-pivot);
            skin.Add(
                new MeshRenderer(shape) { DrawDistance = drawDistance, ContactShadow = name == "Body" ? shadow : 0 }
            );
        }
        return model;
    }
}
