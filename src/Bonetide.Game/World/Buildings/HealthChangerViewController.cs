/*
 * Each health change picks the level with the highest threshold that the current share of health
 * still reaches, and puts its object under the container. UpdateView runs on the first frame and
 * at each OnChangeHealth, and Place does the swap. At zero health the container loses its view.
 */
namespace Bonetide.Game;

/// <summary>Swaps a building's look in steps as its health falls.</summary>
public sealed class HealthChangerViewController(BuildingHealthModel buildingHealthModel, Transform container)
    : Component
{
    public IReadOnlyList<Data> Levels { get; set; } = [];
    public SceneObject? ViewCurrent { get; private set; }
    public float Percent => buildingHealthModel.Health / buildingHealthModel.HealthMax;

    /// <summary>
    /// The factory behind ViewCurrent, compared in UpdateView so that a blow within the same level
    /// does not rebuild the object.
    /// </summary>
    private Func<SceneObject>? ViewRefCurrent { get; set; }

    public void UpdateView()
    {
        // When no level fits, the current view stays.
        if (Percent <= 0)
            Place(null);
        else if (FittingLevel() is { } level && level.Template != ViewRefCurrent)
            Place(level.Template);
    }

    protected override void OnEnable() => buildingHealthModel.OnChangeHealth += UpdateView;

    protected override void OnFirstFrame() => UpdateView();

    protected override void OnDisable() => buildingHealthModel.OnChangeHealth -= UpdateView;

    // Looked up at every blow, so without a query that allocates.
    private Data? FittingLevel()
    {
        // With levels at 1, 0.5 and 0.25, health 60 of 100 gives 0.5. The list needs no order, and
        // of two equal thresholds the first wins.
        var (percent, fitting) = (Percent, (Data?)null);
        for (var i = 0; i < Levels.Count; i++)
        {
            if (Levels[i].Percent <= percent && (fitting is null || Levels[i].Percent > fitting.Percent))
                fitting = Levels[i];
        }
        return fitting;
    }

    private void Place(Func<SceneObject>? template)
    {
        ViewCurrent?.Destroy();
        // Clearing this at zero health lets a later repair place the same level again.
        ViewRefCurrent = template;
        ViewCurrent = template is null ? null : container.Object.AddChild(template());
    }

    /// <summary>The look from this share of full health (0 to 1) upwards.</summary>
    public sealed record Data(float Percent, Func<SceneObject> Template);
}
