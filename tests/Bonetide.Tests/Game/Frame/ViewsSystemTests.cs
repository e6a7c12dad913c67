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
            var templates = new ViewsProvider { { ViewID.Lose, () => new SceneObject().Add<Plain>() } };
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
        Assert.Same(view, _views.Show(Id));
        Assert.NotSame(view, _views.Show(Id));
    }

    [Fact]
    public void HideAllSparesNestedViewsAndThoseShownMeanwhile()
    {
        var outer = _views.Show(Id);
        var nested = _views.Show<Plain>(Id, outer.Object.Transform);
        IView? late = null;
        _views.OnEndHide.AddListener(Id, () => late ??= _views.Show(Id));
        _views.HideAll();
        Assert.Equal(0, nested.Hides);
        Assert.NotNull(late);
        Assert.Same(late, _views.Shown(Id));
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
