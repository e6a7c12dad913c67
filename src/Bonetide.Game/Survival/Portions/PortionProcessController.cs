/*
 * Runs while portions are pending: loading or adding starts the process, and each tick applies the
 * shares, ages the portions and stops once none is left.
 */
namespace Bonetide.Game;

/// <summary>Hands a vital its share of every pending portion, frame by frame.</summary>
public abstract class PortionProcessController<T> : ProcessController
    where T : VitalPortion
{
    protected abstract PortionProcessModel<T> Model { get; }

    public override void Enable()
    {
        Model.OnLoadData += StartProcess;
        Model.OnAdd += StartProcess;
        StartProcess();
    }

    public override void Disable()
    {
        StopProcess();
        Model.OnLoadData -= StartProcess;
        Model.OnAdd -= StartProcess;
    }

    protected abstract void Apply(float share, bool isOverflow);

    protected override void Tick(float deltaTime)
    {
        var portions = Model.Portions;
        for (var i = 0; i < portions.Count; i++)
            Apply(portions[i].Share(deltaTime), portions[i].IsOverflow);
        // Must come after the shares, which are worked out from the remaining time; ageing first
        // would remove a spent portion before its last share was applied.
        Model.Age(deltaTime);
        if (portions.Count == 0)
            StopProcess();
    }

    private void StartProcess()
    {
        if (Model.Portions.Count > 0)
            Process.Begin();
    }

    /// <summary>
    /// Disable comes here too, so OnEnd can be raised while portions are still pending.
    /// </summary>
    private void StopProcess()
    {
        Model.End();
        Process.End();
    }
}
