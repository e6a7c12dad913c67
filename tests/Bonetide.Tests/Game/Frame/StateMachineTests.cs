/*
 * Runs small state graphs on one creature and checks when a state gives way to another.
 * Transitions made with After wait for the behaviour to end, those made with From interrupt it.
 * Each test builds its states and transitions first, then calls Start, and where time must pass it
 * steps the app. Step and Note write to the shared _calls list, so its order is the order of
 * events.
 */
namespace Bonetide.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly EmptyApp _app = new();
    private readonly SceneObject _creature = new("Creature");
    private readonly StateGraph _graph;
    private readonly List<string> _calls = [];

    public StateMachineTests()
    {
        var services = _app.Scene.AddServices("Services");
        services.Add<GameUpdateModel>();
        // Wiring is set here, before Start adds the creature, so that the creature enters a scene
        // that already has its services.
        _app.Scene.Wiring = services.Add<InjectionSystem>().Inject;
        _graph = new StateGraph(_creature);
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_interrupt_ends_the_behaviour_applies_its_effects_and_refreshes_the_next_state_at_once()
    {
        var (sees, isHurt) = (new Flag(), new Flag());
        var graze = _graph.State("Graze", new Step("graze", _calls));
        var charge = _graph.State("Charge", new Step("charge", _calls));
        _graph.From(graze).When(sees & !isHurt).Do(new Note("snort", _calls)).GoTo(charge);
        Start(graze);

        // The first step finds sees false and refreshes graze. The second stops it without another
        // refresh and begins and refreshes charge in the same step; switching the creature off
        // then stops charge.
        _app.Step();
        sees.Value = true;
        _app.Step();
        _creature.SetActive(false);

        Assert.Equal(
            ["begin graze", "refresh graze", "stop graze", "snort", "begin charge", "refresh charge", "stop charge"],
            _calls
        );
    }

    [Fact]
    public void The_highest_priority_wins_and_equals_share_the_choice()
    {
        var (hub, low, left, right) = (
            _graph.State("Hub"),
            _graph.State("Low"),
            _graph.State("Left"),
            _graph.State("Right")
        );
        _graph.After(hub).Priority(3).GoTo(low);
        _graph.After(hub).Priority(5).GoTo(left);
        // Both flags are false, so the highest number, 9, is out of the choice and the two fives
        // remain.
        _graph.After(hub).Priority(9).When(new Flag() | new Flag()).GoTo(low);
        _graph.After(hub).Priority(4).GoTo(low);
        _graph.After(hub).Priority(5).GoTo(right);
        var processor = Start(hub);

        var chosen = new List<State?>();
        for (var i = 0; i < 200; i++)
        {
            processor.TransitionTo(hub);
            _app.Step();
            chosen.Add(processor.State);
        }

        Assert.DoesNotContain(low, chosen);
        // An even choice gives about 100 of 200 each with a standard deviation near 7, so 70 to
        // 130 leaves over four deviations for chance.
        Assert.InRange(chosen.Count(state => state == left), 70, 130);
        Assert.InRange(chosen.Count(state => state == right), 70, 130);
    }

    [Fact]
    public void A_random_behaviour_whose_child_ends_as_it_begins_moves_on()
    {
        var pick = _graph.State("Pick", new RandomizeBehaviour(new Step("blink", _calls) { EndsAtOnce = true }));
        var rest = _graph.State("Rest");
        _graph.After(pick).GoTo(rest);

        // No step is taken: the child's end during Begin must reach the parent before Start
        // returns.
        Assert.Same(rest, Start(pick).State);
    }

    [Fact]
    public void An_ended_behaviour_without_a_way_on_stays_until_an_interrupt()
    {
        var (next, alarm) = (new Flag(), new Flag());
        var stuck = _graph.State("Stuck", new Step("wait", _calls) { EndsAtOnce = true });
        var flee = _graph.State("Flee");
        _graph.After(stuck).When(next).GoTo(flee);
        _graph.From(stuck).When(alarm).GoTo(flee);
        var processor = Start(stuck);

        // The way on was closed when the behaviour ended, and opening it later is not enough; only
        // the From transition is still looked at.
        next.Value = true;
        _app.Step();
        Assert.Same(stuck, processor.State);
        alarm.Value = true;
        _app.Step();
        Assert.Same(flee, processor.State);
    }

    private StateProcessor Start(State first)
    {
        var processor = _graph.Run(first);
        _app.Scene.Add(_creature);
        return processor;
    }

    private sealed class Flag : ConditionBase
    {
        public bool Value { get; set; }
        public override bool IsTrue => Value;
    }

    private sealed class Note(string text, List<string> calls) : EffectBase
    {
        public override void Apply() => calls.Add(text);
    }

    private sealed class Step(string name, List<string> calls) : BehaviourBase
    {
        public bool EndsAtOnce { get; init; }

        public override void Begin()
        {
            calls.Add($"begin {name}");
            if (EndsAtOnce)
                End();
        }

        public override void ForceEnd() => calls.Add($"stop {name}");

        public override void Refresh() => calls.Add($"refresh {name}");
    }
}
