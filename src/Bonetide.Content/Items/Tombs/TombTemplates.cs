/*
 * Assembles two scene objects: the tomb, whose root holds the model and its controller while a
 * child holds the mesh, collider and interaction, and the camera, whose controller drives a grey
 * effect. Both take their settings from the file named by Tuning, each under its own key.
 */
namespace Bonetide.Content;

/// <summary>The tomb that a final death leaves, and the grey camera that looks at it.</summary>
public static class TombTemplates
{
    public const string Tuning = "survival.yaml";

    public static SceneObject Tomb()
    {
        var root = WorldObjectTemplates.Root(WorldObjectID.Tomb);
        root.Layer = Layers.Scenery;
        var model = new TombModel().Tune(Tuning, "tomb");
        var mesh = TombShapes.Grave.ToMesh();
        // The controller gets the very model tuned above, and Require relies on the root already
        // carrying a WorldObjectModel.
        root.With(model, new TombController(model, root.Require<WorldObjectModel>()));
        root.AddChild("Grave")
            .With(
                new MeshRenderer(mesh) { ContactShadow = 0.8f },
                new SurfaceIdentity(Surfaces.Sand),
                new TombInteractable(),
                new CursorIdentifier(CursorID.TombCursor),
                BoxCollider.Around(mesh.Bounds)
            )
            .Layer = Layers.Scenery;
        return root;
    }

    public static SceneObject Camera()
    {
        var camera = new Camera { FieldOfView = 60 };
        // One effect instance goes both onto the object and to the controller, so what the
        // controller changes is what this camera renders with.
        var grey = new GrayscalePostEffect(camera);
        return new SceneObject("Tomb camera").With(
            camera,
            grey,
            new TombCameraController(grey).Tune(Tuning, "tombCamera")
        );
    }
}
