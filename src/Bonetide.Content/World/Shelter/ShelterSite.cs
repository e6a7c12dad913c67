namespace Bonetide.Content;

/// <summary>The ship's site on the island, with the shelter services and the marker that the undead attack.</summary>
public static class ShelterSite
{
    private const ShelterModelID Ship = ShelterModelID.Ship;

    /// <summary>Before the door and outside every hull, so that a path leads to it.</summary>
    public static Vector3 Core => new(0, 0.4f, 4.3f);

    public static void Build(Scene scene)
    {
        var sites = new ShelterModelsProvider();
        var services = scene.AddServices("Shelters");
        services.With(sites, new SheltersModel(sites), new SheltersController(), new MainTargetModel());
        services.Add(new MainTargetHealthModel(ShelterTable.Ship.Levels[0].Health));

        var site = services.AddChild(Site());
        sites.Add(Ship, site.Require<ShelterModel>());

        var marker = new MainTargetView();
        scene
            .AddServices("MainTarget")
            .With(
                marker,
                new Target { ID = TargetID.Main },
                new MainTargetShelterHealth(site.Require<ShelterController>()),
                new MainTargetController(marker)
            );
    }

    private static SceneObject Site()
    {
        var levels = ShelterTable.Ship.Levels;
        var site = new SceneObject("Ship").At(
            Landmarks.ShelterSite.OnGround(),
            Quaternion.Euler(0, Landmarks.ShelterYaw, 0)
        );
        var view = new ShelterView(site.AddChild("Building").Transform);
        var table = site.AddChild(UpgradeTable().At(new Vector3(3.4f, 0, 4.7f), Quaternion.Euler(0, -20, 0)));
        return site.With(
            new ShelterModel(Ship)
            {
                NameKeyID = LocalizationKeyID.ShelterUpgradeMenu_Ship_Name,
                CostBuy = levels[0].ToCosts(),
                CostUpgrades = [.. levels.Skip(1).Select(level => level.ToCosts())],
                CoinsReward = [.. levels.Select(level => level.DailyGold)],
                // Just before the door, so that one who comes to the door is in reach of the whole spread whatever
                // stands around it: a spread farther out fell behind the stations placed before the door.
                CoinsDropPosition = site.AddChild("Gold").At(new Vector3(0, 0.2f, ShipFittings.DoorZ + 1.8f)),
            },
            view,
            new ShelterController(Ship, view)
            {
                Default = ShipTemplates.Wreck,
                Levels = [.. levels.Select(Func<ShelterLevelView> (_, level) => () => ShipTemplates.Building(level))],
            },
            new ShelterUpgradeTableController(Ship, table.Require<ShelterUpgradeTableView>())
        );
    }

    private static SceneObject UpgradeTable()
    {
        var mesh = ShipFurniture.UpgradeTable.ToMesh();
        return new SceneObject("UpgradeTable") { Layer = Layers.Scenery }
            .With(
                new ShelterUpgradeTableView(),
                new TableUpgradeShelterView(Ship),
                new CursorIdentifier(CursorID.TableUpgradeCurcor),
                new MeshRenderer(mesh) { ContactShadow = 0.9f },
                new SurfaceIdentity(Surfaces.Wood),
                BoxCollider.Around(mesh.Bounds)
            )
            .Inactive();
    }
}
