/*
 * Exercises ViewsSystem on a bare scene instead of a full game. The constructor maps two view ids
 * to the same minimal view and controller, puts both on one layer and wires them together, so each
 * test starts with nothing shown. The tests then show and hide through _views and read the result
 * from the instances they get back, from the Hides count that PlainController keeps, or from
 * listeners.
 */
namespace Bonetide.Tests;

public sealed class ViewsSystemTests : IDisposable
{
    private const ViewConfigID Id = ViewConfigID.Lose;

    private readonly EmptyApp _app = new();
    private readonly ViewsSystem _views = new();

    public ViewsSystemTests() =>
        _app.App.Scenes.Open(scene =>
        {
            var mapper = new ViewsMapper();
            mapper.Add<Plain, PlainController>(Id, LayerID.Base);
            mapper.Add<Plain, PlainController>(ViewConfigID.Purchases, LayerID.Base);
            var templates = new ViewsProvider
            {
                { ViewID.Lose, () => new SceneObject().Add<Plain>() },
                { ViewID.Purchases, () => new SceneObject().Add<Plain>() },
            };
            var layers = new LayersProvider { { LayerID.Base, scene.Add("layer").Transform } };
            scene.Wiring = scene
                .AddServices("services")
                .With(mapper, templates, layers, _views)
                .Add<InjectionSystem>()
                .Inject;
        });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AViewHiddenTwiceIsPooledOnce()
    {
        var view = _views.Show<Plain>(Id);
        _views.Hide(view);
        _views.Hide(view);
        Assert.Equal(1, view.Hides);
        // The first Show takes the pooled instance and leaves the pool empty, so the second has to
        // build a new one. Had the double hide pooled the view twice, both calls would return the
        // same object.
        Assert.Same(view, _views.Show(Id));
        Assert.NotSame(view, _views.Show(Id));
    }

    [Fact]
    public void HideAllSparesNestedViewsAndThoseShownMeanwhile()
    {
        var outer = _views.Show(Id);
        var nested = _views.Show<Plain>(Id, outer.Object.Transform);
        IView? late = null;
        // The listener runs in the middle of HideAll, and ??= makes it show one view however often
        // it is called. HideAll must not sweep up that newcomer.
        _views.OnEndHide.AddListener(Id, () => late ??= _views.Show(Id));
        _views.HideAll();
        Assert.Equal(0, nested.Hides);
        Assert.NotNull(late);
        Assert.Same(late, _views.Shown(Id));
    }

    public static TheoryData<string> ShowForms => ["layer", "layer typed", "container", "container typed"];

    [Theory]
    [MemberData(nameof(ShowForms))]
    public void NoFormOfShowOpensTheStoreUnlessTheEditionHasOne(string form)
    {
        var container = _views.Show(Id).Object.Transform;
        IView? Show() =>
            form switch
            {
                "layer" => _views.Show(ViewConfigID.Purchases),
                "layer typed" => _views.Show<Plain>(ViewConfigID.Purchases),
                "container" => _views.Show(ViewConfigID.Purchases, container),
                _ => _views.Show<Plain>(ViewConfigID.Purchases, container),
            };
        var begun = 0;
        _views.OnBeginShow.AddListener(ViewConfigID.Purchases, () => begun++);

        Assert.Null(Show());
        Assert.Equal(0, begun);
        Assert.False(_views.IsShow(ViewConfigID.Purchases));
        // The container's own Plain is counted too, so one entry is skipped and nothing may follow
        // it.
        Assert.Empty(container.Object.GetAllInChildren<Plain>().Skip(1));

        _views.HasStore = true;
        Assert.NotNull(Show());
        Assert.Equal(1, begun);
    }

    private sealed class Plain : ViewBase
    {
        public int Hides { get; set; }
    }

    private sealed class PlainController : ViewControllerBase<Plain>
    {
        protected override void Show() { }

        protected override void Hide() => View.Hides++;
    }
}
