namespace Bonetide.Game;

/// <summary>Counts a harvested source down, and shows its yield only while there is one.</summary>
public sealed class ItemPickUpTimeDelayController(ItemPickUpTimeDelayModel model) : Component
{
    private Routine? _regrowth;

    public ItemPickUpTimeDelayModel ItemPickUpTimeDelayModel => model;

    /// <summary>The part of the look that is picked off.</summary>
    public SceneObject? Yield { get; set; }

    public void SpawnProcess()
    {
        _regrowth?.Stop();
        _regrowth = StartRoutine(Regrow());
    }

    protected override void OnEnable()
    {
        model.OnBeginSpawn += SpawnProcess;
        model.OnDataInitialize += SpawnProcess;
        SpawnProcess();
    }

    protected override void OnDisable()
    {
        model.OnBeginSpawn -= SpawnProcess;
        model.OnDataInitialize -= SpawnProcess;
        _regrowth?.Stop();
    }

    private IEnumerator Regrow()
    {
        Yield?.SetActive(model.IsHasItem);
        while (!model.IsHasItem)
        {
            yield return null;
            model.UpdateTimeRemaining(Time.Delta);
        }
        Yield?.SetActive(true);
    }
}
