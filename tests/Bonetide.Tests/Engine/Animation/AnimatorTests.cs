/*
 * Checks animation graphs, played by an Animator inside a stepped app, and single clips, posed
 * directly by a ClipSampler. Most tests move one arm, authored at height 1, and read Lift, its
 * height above that pose. Start puts the arm and an animator under a new body, and _app.Step then
 * advances time by a sixtieth of a second a frame. Clip events write names to _events, which shows
 * how often and in what order they fired.
 */
namespace Bonetide.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly EmptyApp _app = new();
    private readonly SceneObject _arm = new SceneObject("Arm").At(Vector3.UnitY);
    private readonly List<string> _events = [];

    private float Lift => _arm.Transform.LocalPosition.Y - 1;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ATriggeredClipRaisesEachEventOnceAndHandsOver()
    {
        // The events are added out of order on purpose: they must fire by their time in the clip.
        var swing = Rising().Event(1, Note("end")).Event(0, Note("start")).Event(0.5f, Note("hit"));
        var animator = Start(new AnimationGraph().State("Idle").Triggered("Swing", swing, then: "Idle", speed: "Pace"));

        animator.SetFloat("Pace", 2);
        animator.SetTrigger("Swing");
        _app.Step(18);
        // 18 frames are 0.3 s, which at pace 2 is 0.6 s into a clip that rises by 1 a second.
        Assert.Equal(0.6f, Lift, 0.001f);

        _app.Step(60);
        Assert.Equal(["start", "hit", "end"], _events);
        // Idle has no clip, so the arm must be back in its authored pose and not stay where the
        // swing left it.
        Assert.Equal(("Idle", 0), (animator.StateName, Lift));
    }

    [Fact]
    public void TriggersWaitToBeTakenAndAreServedInOrder()
    {
        var animator = Start(
            new AnimationGraph()
                .State("Idle")
                .Triggered("Show")
                .Triggered("Hide")
                .Triggered("Death", final: true)
                .State("Top")
                .OnTrigger("Top", "Top", "Hide")
        );

        // Both are taken within the three steps in the order they were set, so Show comes last.
        Assert.Equal("Show", After("Hide", "Show"));
        // The Top trigger leads only out of Hide, so here it waits.
        Assert.Equal("Show", After("Top"));
        // Hide is entered, and the Top trigger still waiting from the call before is taken at once
        // from there.
        Assert.Equal("Top", After("Hide"));
        animator.SetTrigger("Show");
        animator.ResetTrigger("Show");
        Assert.Equal("Top", After());
        // Death is final, so the Show set after it cannot lead out.
        Assert.Equal("Death", After("Death", "Show"));

        // Switching the object off and on starts the graph afresh, even from a final state, and no
        // leftover Show may lead out of Idle.
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        Assert.Equal("Idle", After());

        string After(params string[] triggers)
        {
            Array.ForEach(triggers, trigger => animator.SetTrigger(trigger));
            _app.Step(3);
            return animator.StateName;
        }
    }

    [Fact]
    public void ACrossFadeLeavesFromThePoseOnShowEvenWhenInterrupted()
    {
        var animator = Start(
            new AnimationGraph(fade: 1).State("Down").State("Up", Held(1)).Toggle("Aim", "Down", "Up")
        );

        animator.SetBool("Aim", true);
        _app.Step(30);
        animator.SetBool("Aim", false);
        _app.Step(30);
        // Half of the one-second fade brings the arm to 0.5. The fade back starts from there, so
        // its own half leaves 0.25; starting from the full Up pose would give 0.5.
        Assert.Equal(0.25f, Lift, 0.001f);
        Assert.True(animator.IsInTransition);

        // One frame more than the 30 that remain, so that rounding cannot leave the fade
        // unfinished.
        _app.Step(31);
        Assert.Equal((0, false), (Lift, animator.IsInTransition));
    }

    [Fact]
    public void BlendsAndLayersAddUpWithoutAllocating()
    {
        var gait = new AnimationGraph().Blend("Move", "Speed", (0, Held(0)), (2, Held(1)), (4, Held(3)));
        var animator = Start(gait, new AnimationGraph().State("Calm").Triggered("Flinch", Held(10)));
        animator.SetLayerWeight(1, 0.5f);
        Assert.Equal(0, Allocations.Least(Run));
        // Speed 3 lies midway between the clips at 2 and 4, which lift by 1 and 3, so the blend
        // gives 2. The second layer adds 10 at weight 0.5. The repeated runs also give the damped
        // Speed time to reach 3.
        Assert.Equal(2 + 5, Lift, 0.01f);

        void Run()
        {
            for (var i = 0; i < 60; i++)
            {
                animator.SetFloat("Speed", 3, 0.1f, 1 / 60f);
                animator.SetTrigger("Flinch");
                _app.Step();
            }
        }
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void OnlyAnUnscaledLoopRunsInAPause(bool unscaled, int laps)
    {
        Start(new AnimationGraph().State("Spin", Held(1).Event(1, Note("lap")))).UnscaledTime = unscaled;
        _app.App.Time.Scale = 0;
        // 200 frames are 3.33 s of real time, so a one-second loop passes its end three times.
        _app.Step(200);
        Assert.Equal(laps, _events.Count);
    }

    [Fact]
    public void ASampledLoopWrapsAndDrivesSetters()
    {
        var color = Color.Clear;
        var day = new AnimationClip(1, loop: true, Easing.Linear).Color(
            value => color = value,
            (0, Color.Black),
            (0.5f, Color.White),
            (1, Color.Black)
        );

        // 1.25 s wraps to 0.25 s, halfway from black at 0 to white at 0.5.
        new ClipSampler(day, _arm).Sample(1.25f);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), color);
    }

    [Fact]
    public void ClipsTurnScaleMoveAndSwitchJointsFromTheirAuthoredPose()
    {
        var rest = Quaternion.Euler(0, 90, 0);
        var hand = new SceneObject("Hand");
        _arm.With(hand).Transform.LocalRotation = rest;
        _arm.Transform.LocalScale = new Vector3(2);
        var wave = new AnimationClip(1, easing: Easing.Linear)
            .Turn("Arm", (0, 0, 0, 0), (1, 30, 0, 10))
            .Scale("Arm", (0, 1), (1, 1.5f))
            .Move("Arm", (0, 0, 0, 0), (1, 0.5f, 0, 0))
            .Active("Hand", (0, true), (0.5f, false));
        var sampler = new ClipSampler(wave, new SceneObject("Body").With(_arm));

        sampler.Sample(1);
        // The clip's turn is applied after the authored one, in the arm's own axes. A dot product
        // near 1 means the same orientation, with room for rounding.
        Assert.True(Quaternion.Dot(rest * Quaternion.Euler(30, 0, 10), _arm.Transform.LocalRotation) > 0.99999f);
        // Scale keys multiply the authored scale, 2 x 1.5 = 3, whereas move keys are added to the
        // authored position.
        Assert.Equal(new Vector3(3), _arm.Transform.LocalScale);
        Assert.Equal(new Vector3(0.5f, 1, 0), _arm.Transform.LocalPosition);
        Assert.False(hand.ActiveSelf);

        // Sampling backwards must restore the pose exactly, so offsets are taken from the authored
        // pose and do not pile up on the current one.
        sampler.Sample(0);
        Assert.Equal(
            (rest, new Vector3(2), Vector3.UnitY, true),
            (_arm.Transform.LocalRotation, _arm.Transform.LocalScale, _arm.Transform.LocalPosition, hand.ActiveSelf)
        );
    }

    [Fact]
    public void AFarAnimatorThatMayLagMakesUpTheTimeItLeftOut()
    {
        _app.Scene.Add(new SceneObject("Eye").With(new Camera()));
        var graph = new AnimationGraph().State("Rise", Rising().Event(1, Note("top")));
        var near = Start(graph);
        // The near animator may lag as well, so it is distance and not the flag alone that makes
        // the difference.
        near.MayLagWhenFar = true;
        var farArm = new SceneObject("Arm").At(Vector3.UnitY);
        _app.Scene.Add(
            new SceneObject("Far")
                .At(new Vector3(0, 0, 100))
                .With(farArm)
                .With(new Animator(graph) { MayLagWhenFar = true })
        );
        float FarLift() => farArm.Transform.LocalPosition.Y - 1;

        var (nearMoves, farMoves) = (0, 0);
        for (var frame = 0; frame < 48; frame++)
        {
            var (nearBefore, farBefore) = (Lift, FarLift());
            _app.Step();
            nearMoves += Lift != nearBefore ? 1 : 0;
            farMoves += FarLift() != farBefore ? 1 : 0;
        }
        Assert.Equal(48, nearMoves);
        // About one update in four frames: 48 / 4 = 12, with a few to spare.
        Assert.InRange(farMoves, 12, 15);
        // The far arm may trail by up to three frames of rise, but must not run ahead.
        Assert.InRange(FarLift(), Lift - 3 / 60f - 0.001f, Lift + 0.001f);

        _app.Step(30);
        Assert.Equal((1, 1), (Lift, FarLift()));
        // Skipped frames must neither lose the event nor raise it twice, so there is one from each
        // animator.
        Assert.Equal(["top", "top"], _events);
    }

    private static AnimationClip Rising() => new AnimationClip(1, easing: Easing.Linear).Lift("Arm", (0, 0), (1, 1));

    /// <summary>
    /// A single key holds the lift constant, and looping keeps the clip from ending.
    /// </summary>
    private static AnimationClip Held(float lift) => new AnimationClip(1, loop: true).Lift("Arm", (0, lift));

    private Action Note(string name) => () => _events.Add(name);

    /// <summary>
    /// Takes the shared arm into a new body, so a test can call it once; a second animator needs an
    /// arm of its own.
    /// </summary>
    private Animator Start(AnimationGraph graph, params AnimationGraph[] layers)
    {
        var animator = new Animator(graph, layers);
        _app.Scene.Add(new SceneObject("Body").With(_arm).With(animator));
        return animator;
    }
}
