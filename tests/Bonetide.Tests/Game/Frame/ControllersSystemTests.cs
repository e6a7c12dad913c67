/*
 * Checks how ControllersSystem follows the states applied to ControllersModel: which controllers
 * it enables and disables, in what order, and what it does when one throws. The test registers
 * three small controllers, describes the states in a table and opens a scene with both. Injection
 * gives the controllers the model and a shared Journal, where Counting writes down each call it
 * gets, so the test can compare the whole sequence at the end.
 */
namespace Bonetide.Tests;

public sealed class ControllersSystemTests
{
    [Fact]
    public void StatesSwitchInOrderSurviveAFaultAndReusePlainControllers()
    {
        using var app = new EmptyApp();
        var (first, faulty) = (ControllerID.PlaceItemController, ControllerID.RotateButtonController);
        var registrations = new ControllerRegistrations();
        registrations.Add<IStartUpController, Opening>(ControllerID.StartUpController);
        registrations.Add<Counting, Counting>(first);
        registrations.Add<Faulty, Faulty>(faulty);
        var (model, journal) = (new ControllersModel(), new Journal());
        // Default names one controller twice, and it must be enabled once. Tutorial lists those to
        // leave out, and the last row has no way to switch at all.
        var states = new ControllerStatesProvider
        {
            {
                ControllersStateID.StartUp,
                new(ControllerProcessingID.EnableOnlyThese, [ControllerID.StartUpController])
            },
            { ControllersStateID.Default, new(ControllerProcessingID.EnableOnlyThese, [faulty, first, first]) },
            {
                ControllersStateID.Tutorial,
                new(ControllerProcessingID.EnableNotThese, [ControllerID.StartUpController, faulty])
            },
            { ControllersStateID.TutorialBeginStep3, new(ControllerProcessingID.None, [faulty]) },
        };
        app.App.Scenes.Open(scene =>
        {
            var services = scene
                .AddServices("services")
                .With(model, journal, states, new ControllersSystem(registrations));
            scene.Wiring = services.Add<InjectionSystem>().Inject;
        });

        app.Step(2);
        // The opening controller applies Default while it is itself being enabled, so it comes
        // last, after the two that this started. The faulty one counts as active although its
        // Enable threw, and the one after it was still enabled.
        Assert.Equal([faulty, first, ControllerID.StartUpController], model.ActiveControllerIDs);
        Assert.Contains("boom", Assert.Single(app.Errors));
        app.Errors.Clear();

        model.ApplyState(ControllersStateID.None);
        model.ApplyState(ControllersStateID.Tutorial);
        Assert.Equal([first], model.ActiveControllerIDs);
        // Enable 2 comes from the same instance as enable 1, since a new one would have begun at 1
        // again. Each enable is followed by a start, and the disable comes before the second
        // enable.
        Assert.Equal(["enable 1", "start", "disable", "enable 2", "start"], journal.Lines);

        // A row that says no way to switch is a fault of the table, and says which row it is.
        var fault = Assert.Throws<Exception>(() => model.ApplyState(ControllersStateID.TutorialBeginStep3));
        Assert.Contains("TutorialBeginStep3", fault.Message);
        // The failed switch leaves the active controllers as they were.
        Assert.Equal([first], model.ActiveControllerIDs);
    }

    /// <summary>
    /// A component, so that it can be added to the scene's services and injected into the
    /// controllers.
    /// </summary>
    private sealed class Journal : Component
    {
        public List<string> Lines { get; } = [];
    }

    /// <summary>
    /// Gives the test controllers their injected model and journal, and empty Start and Disable
    /// methods, so each one writes only what it needs.
    /// </summary>
    private abstract class Quiet : IController
    {
        [Inject]
        public ControllersModel Model { get; private set; } = null!;

        [Inject]
        public Journal Journal { get; private set; } = null!;

        public abstract void Enable();

        public virtual void Start() { }

        public virtual void Disable() { }
    }

    private sealed class Opening : Quiet, IStartUpController
    {
        /// <summary>
        /// Switches the state from within a switch, so the system has to cope with a nested call.
        /// </summary>
        public override void Enable() => Model.ApplyState(ControllersStateID.Default);
    }

    private sealed class Faulty : Quiet
    {
        public override void Enable() => throw new InvalidOperationException("boom");
    }

    private sealed class Counting : Quiet
    {
        /// <summary>
        /// Grows with each enabling of this instance, which is how the journal tells a reused
        /// controller from a new one.
        /// </summary>
        private int _enables;

        public override void Enable() => Journal.Lines.Add($"enable {++_enables}");

        public override void Start() => Journal.Lines.Add("start");

        public override void Disable() => Journal.Lines.Add("disable");
    }
}
