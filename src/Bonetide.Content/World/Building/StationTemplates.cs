/*
 * Builds the three stations as complete scene objects. Each public method looks up its table row,
 * starts from a fixture with look, collider and health, tunes a model from the row, and wires a
 * view to child objects; a controller then joins model and view. The campfire and furnace get
 * their flames from Fire and hand them to the view through Placed, while the loom wires an
 * animated shuttle by itself. Breakable is called once the station's own parts are on the root,
 * because it appends the parts that must act last.
 */
using static Bonetide.Content.Palette;

namespace Bonetide.Content;

/// <summary>The campfire, the furnace and the loom: pieces that work what they hold.</summary>
public static class StationTemplates
{
    /// <summary>Where a station's results appear when they find no room, before it.</summary>
    private static readonly Vector3 DropPoint = new(0, 0.5f, 1.1f);

    /// <summary>The furnace and the loom are set down with their working side towards whoever places them.</summary>
    private static readonly Quaternion FacingPlacer = Quaternion.Euler(0, 180, 0);

    /// <summary>
    /// Built on first read and then kept, so every later campfire is measured and drawn from the
    /// same shape. The five properties below work alike.
    /// </summary>
    private static Shape CampfireLook => field ??= CampShapes.Campfire();
    private static Shape FurnaceLook => field ??= CampShapes.Furnace();
    private static Shape LoomLook => field ??= CampShapes.LoomFrame();
    private static Shape ShuttleLook => field ??= CampShapes.Shuttle();
    private static Shape CampFlames => field ??= Props.Flames(0.55f);
    private static Shape HearthFlames => field ??= Props.Flames(0.36f);

    public static SceneObject CampFire()
    {
        // Read before anything is built, so a missing row throws without leaving half a station
        // behind.
        var row = Row(WorldObjectID.CampFire);
        var root = PieceTemplates.Fixture(WorldObjectID.CampFire, CampfireLook, RestorableID.Stone);
        var model = Tuned(new CampFireModel { FuelPerSeconds = row.FuelPerSecond }, row, ExpandGroup.camp_fire);
        var fire = Fire(root, new Vector3(0, 0.06f, 0), CampFlames, row.LightRange, hasSmoke: false);
        var view = Placed(new CampFireObjectView(), root, fire);
        // The controller and the death box dropper get the same model instance that is added to
        // the root. The dropper has to stand before Breakable, which appends WorldObjectDeath at
        // the end.
        return root.With(model, view, new CampFireObjectController(model, view), new CampfireDeathBoxDroper(model))
            .Breakable()
            .LeavingBag();
    }

    public static SceneObject Furnace()
    {
        var row = Row(WorldObjectID.Furnance);
        var root = PieceTemplates.Fixture(WorldObjectID.Furnance, FurnaceLook, RestorableID.Stone);
        // Turns the children along with the body: the drop point at Z 1.1 comes to lie at Z -1.1
        // in the parent's space.
        root.Transform.LocalRotation = FacingPlacer;
        var model = Tuned(new FurnaceModel { FuelPerSeconds = row.FuelPerSecond }, row, ExpandGroup.furnace);
        var fire = Fire(root, CampShapes.FurnaceHearth, HearthFlames, row.LightRange, hasSmoke: true);
        var view = Placed(new FurnaceObjectView(), root, fire);
        return root.With(model, view, new FurnaceObjectController(model, view), new FurnaceDeathBoxDroper(model))
            .Breakable()
            .LeavingBag();
    }

    public static SceneObject Loom()
    {
        var row = Row(WorldObjectID.items_loom);
        var root = PieceTemplates.Fixture(WorldObjectID.items_loom, LoomLook, RestorableID.Wood);
        root.Transform.LocalRotation = FacingPlacer;
        // The loom takes only the shared tuning; the row's fuel rate and light range are not read
        // for it.
        var model = Tuned(new LoomModel(), row, ExpandGroup.loom);
        // The Weaving graph moves its target by the name "Shuttle", so renaming this child means
        // renaming it in both clips.
        var shuttle = root.AddChild("Shuttle").At(CampShapes.ShuttleRest);
        shuttle.Add(new MeshRenderer(ShuttleLook));
        var animator = new Animator(Weaving) { MayLagWhenFar = true };
        root.Add(animator);
        var view = new LoomObjectView { Animator = animator };
        // Placed accepts only fire views, so the loom sets its sound source and drop point here. A
        // change to how Placed does this has to be repeated.
        view.ContainerAudio = shuttle.Transform;
        view.DropItemSpawnPoint = root.AddChild("Drop").At(DropPoint).Transform;
        return root.With(model, view, new LoomObjectController(model, view), new LoomDeathBoxDroper(model))
            .Breakable()
            .LeavingBag();
    }

    // The bag that a broken station leaves is made with the first station, not when one breaks in a fight.
    private static SceneObject LeavingBag(this SceneObject station)
    {
        // Only the side effect of the read is wanted, so the discard must not be tidied away as
        // dead code.
        _ = PickupShapes.Bag;
        return station;
    }

    /// <summary>The shuttle runs to and fro while the loom weaves, and rests in the middle when it does not.</summary>
    private static AnimationGraph Weaving =>
        new AnimationGraph(fade: 0.3f)
            .State("Idle", new AnimationClip(1).Bob("Shuttle", x: 0.001f))
            .State("Weaving", new AnimationClip(1.6f, loop: true).With(Easing.Linear).Bob("Shuttle", x: 0.42f))
            .Toggle("Weaving", "Idle", "Weaving");

    /// <summary>
    /// A station without a row stops the build with an error that names the content file, rather
    /// than running on default numbers.
    /// </summary>
    private static BuildingTable.StationRow Row(WorldObjectID kind) =>
        BuildingTable.Rows.Stations.TryGetValue(kind, out var row)
            ? row
            : throw new ContentException(BuildingTable.File, $"the station {kind} has no row under stations");

    /// <summary>
    /// Copies the settings common to all stations and returns the model under its own type, so that
    /// calls can be nested. The fuel rate is not among them: the campfire and furnace set it in
    /// their initialisers.
    /// </summary>
    private static T Tuned<T>(T model, BuildingTable.StationRow row, ExpandGroup group)
        where T : StationModel
    {
        model.BoostTime = row.BoostSeconds;
        model.BoostMultiplier = row.BoostMultiplier;
        model.CountCellsStart = row.Cells;
        model.ExpandGroup = group;
        return model;
    }

    /// <summary>
    /// Connects a fire view to the parts that Fire made, and adds the drop point under the root
    /// rather than the fire, so it does not depend on where the flames sit.
    /// </summary>
    private static T Placed<T>(
        T view,
        SceneObject root,
        (SceneObject Fire, SceneObject Tongues, ParticleSystem Flames, Firelight Light) fire
    )
        where T : FireObjectView
    {
        // The view's Fire is the spark particle system; the flame mesh reaches it as Glow, through
        // the object that holds it.
        view.Fire = fire.Flames;
        view.Firelight = fire.Light;
        view.Glow = fire.Tongues;
        view.ContainerAudio = fire.Fire.Transform;
        view.DropItemSpawnPoint = root.AddChild("Drop").At(DropPoint).Transform;
        return view;
    }

    /// <summary>Flames that flicker, sparks that rise, a light that wavers and, up a chimney, smoke.</summary>
    private static (SceneObject Fire, SceneObject Tongues, ParticleSystem Flames, Firelight Light) Fire(
        SceneObject root,
        Vector3 at,
        Shape flames,
        float range,
        bool hasSmoke
    )
    {
        var fire = root.AddChild("Fire").At(at);
        var tongues = fire.AddChild("Tongues");
        // Named for the Flicker clip, which scales and swings "Flame" from the animator on the
        // parent.
        tongues.AddChild("Flame").With(new MeshRenderer(flames, Material.Unlit) { CastsShadow = false });
        tongues.Add(new Animator(new AnimationGraph().State("Flicker", Flicker)) { MayLagWhenFar = true });
        // Does not start with the object; the system is returned so that the view can hold it.
        var sparks = new ParticleSystem(Material.Unlit)
        {
            PlaysOnEnable = false,
            Rate = 14,
            Lifetime = (0.5f, 1.1f),
            Speed = (0.5f, 1.3f),
            Size = (0.025f, 0.05f),
            Spread = 18,
            Radius = 0.14f,
            Gravity = -0.4f,
            Drag = 1,
            StartColor = FlameCore,
            EndColor = Ember.WithAlpha(0),
        };
        fire.Add(sparks);
        // The smoke is a child of the fire, so the negated hearth Z cancels the fire's own offset:
        // hearth Z plus its negative is 0, above the middle of the root. This holds only while the
        // fire is placed at FurnaceHearth; another smoking station would need its own offset.
        if (hasSmoke)
            fire.AddChild("Smoke").At(new Vector3(0, 1.55f, -CampShapes.FurnaceHearth.Z)).With(Smoke());
        var light = fire.AddChild("Light").At(new Vector3(0, 0.5f, 0));
        // Starts dark at intensity 0, while the Firelight added to the same object carries the lit
        // strength of 1.1. Both get the same range from the table row.
        light.Add(
            new Light
            {
                Color = Flame,
                Intensity = 0,
                Range = range,
            }
        );
        var firelight = new Firelight
        {
            LightIntensity = 1.1f,
            LightRange = range,
            IntensityNoise = 0.3f,
            ToggleDuration = 0.8f,
        };
        light.Add(firelight);
        return (fire, tongues, sparks, firelight);
    }

    /// <summary>
    /// The scale is 1 at both ends and the swing makes two whole cycles, so the loop closes without
    /// a jump.
    /// </summary>
    private static AnimationClip Flicker =>
        new AnimationClip(0.9f, loop: true)
            .With(Easing.Linear)
            .Scale("Flame", (0, 1), (0.2f, 1.12f), (0.45f, 0.92f), (0.7f, 1.08f), (1, 1))
            .Swing("Flame", yaw: 14, cycles: 2);

    /// <summary>
    /// Needs the transparent material because each puff fades from 0.45 alpha to nothing.
    /// </summary>
    private static ParticleSystem Smoke() =>
        new(Material.Transparent)
        {
            PlaysOnEnable = false,
            Rate = 5,
            Lifetime = (1.6f, 2.6f),
            Speed = (0.4f, 0.8f),
            Size = (0.08f, 0.14f),
            EndSize = 4,
            Spread = 12,
            Drag = 0.4f,
            Gravity = -0.1f,
            StartColor = Ash.WithAlpha(0.45f),
            EndColor = Ash.WithAlpha(0),
        };
}
