/*
 * Checks when components are woken, enabled, stepped and destroyed, and how faults, timed routines
 * and transforms behave. Recorder components note their callbacks in the shared _calls list, and
 * Calls() joins and empties it, so an assertion sees just what happened since the previous read.
 * Time moves when a test calls _app.Step, which lets the state between two frames be checked too.
 */
namespace Bonetide.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly EmptyApp _app = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ASceneWakesWholeThenEnablesThenStarts()
    {
        _app.App.Scenes.Open(scene =>
        {
            scene.Add("a").Add(Probe("a"));
            scene.Add("b").AddChild("c").Add(Probe("c"));
        });
        _app.Step();
        Assert.Equal("a.awake c.awake a.enable c.enable a.first c.first a.step c.step", Calls());
    }

    [Fact]
    public void ATemplateSleepsUntilItIsInASceneAndActive()
    {
        var template = new SceneObject().With(Probe("a")).Inactive();
        var wired = new List<Component>();
        _app.Scene.Wiring = wired.Add;
        // Adding the inactive template wires its probe at once, but Awake and OnEnable hold off
        // until SetActive(true), then run without a Step.
        _app.Scene.Add("parent").AddChild(template);
        Assert.Single(wired);
        Assert.Equal("", Calls());
        template.SetActive(true);
        Assert.Equal("a.awake a.enable", Calls());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var root = _app.Scene.Add("a").With(Probe("a"));
        var child = root.AddChild("b").With(Probe("b"));
        _app.Step();
        // Discards the notes of waking and the first frame, so the assertion below covers
        // destruction alone.
        Calls();
        root.Destroy();
        root.Destroy();
        Assert.True(child.IsAlive);
        // Both objects still step in the first of these frames and go at its end; the second frame
        // and the repeated Destroy add no notes.
        _app.Step(2);
        Assert.Equal("a.step b.step a.disable b.disable a.destroy b.destroy", Calls());
        Assert.False(child.IsAlive);
        Assert.Empty(_app.Scene.Roots);
    }

    [Fact]
    public void AFaultInOneStepIsLoggedAndTheFrameGoesOn()
    {
        // The note throws on any callback that reaches it. Disabling the component holds off
        // enable, first and step, which keeps the log at the single error asserted below.
        _app.Scene.Add("a")
            .With(new Recorder("a", _ => throw new InvalidOperationException("boom")) { Enabled = false }, Probe("b"));
        _app.Step();
        Assert.EndsWith("b.step", Calls());
        Assert.Contains("boom", Assert.Single(_app.Errors));
        _app.App.Scenes.Unload(_app.Scene.Index);
        _app.Step();
        _app.Errors.Clear();
    }

    [Fact]
    public void RoutinesFollowTheirOwnTimeAndDieWithTheirObject()
    {
        var owner = _app.Scene.Add("a").Add(new Recorder("a", _ => { }));
        owner.After(Wait.Seconds(0.1f), () => _calls.Add("scaled"));
        owner.After(Wait.RealSeconds(0.1f), () => _calls.Add("real"));
        // At scale 0 the ten frames advance real time alone, so the scaled wait stays pending
        // until the scale is 1 again.
        _app.App.Time.Scale = 0;
        _app.Step(10);
        Assert.Equal("real", Calls());
        _app.App.Time.Scale = 1;
        _app.Step(10);
        Assert.Equal("scaled", Calls());

        owner.After(null, () => _calls.Add("never"));
        // Deactivating cancels the pending routine, and reactivating does not bring it back.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        _app.Step(2);
        Assert.Equal("", Calls());
    }

    [Fact]
    public void PitchLooksDownYawTurnsRightAndReparentingKeepsThePose()
    {
        var parent = _app.Scene.Add("a").At(new(1, 2, 3), Quaternion.Euler(30, 90, 0), scale: 2).Transform;
        // Pitch 30 with yaw 90 gives a forward of (cos 30, -sin 30, 0), about (0.87, -0.5, 0).
        Assert.True(parent.Forward is { X: > 0.8f, Y: < -0.4f });
        Assert.Equal(0, Vector3.Distance(new(30, 90, 0), parent.EulerAngles), 0.01f);

        var child = _app.Scene.Add("b").At(new(5, 5, 5), Quaternion.LookRotation(-Vector3.UnitX)).Transform;
        child.SetParent(parent, keepWorldPose: true);
        Assert.Equal(0, Vector3.Distance(new(5, 5, 5), child.Position), 0.001f);
        Assert.Equal(270, child.EulerAngles.Y, 0.01f);
        // The move is in world space, so the child rises by exactly 1 despite the parent's scale
        // of 2 and its tilt.
        parent.Position += Vector3.Up;
        Assert.Equal(6, child.Position.Y, 0.001f);
    }

    private Recorder Probe(string name) => new(name, _calls.Add);

    private string Calls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Recorder(string name, Action<string> note) : Component
    {
        protected override void Awake() => note($"{name}.awake");

        protected override void OnEnable() => note($"{name}.enable");

        protected override void OnFirstFrame() => note($"{name}.first");

        protected override void FrameStep() => note($"{name}.step");

        protected override void OnDisable() => note($"{name}.disable");

        protected override void OnDestroy() => note($"{name}.destroy");
    }
}
