/*
 * Keeps a pooled health bar in step with the creature's health and its distance from the camera.
 * Refresh makes the whole decision: it runs on enabling, on each health change and at each late
 * step, and either fills and places a bar or hides the one held. View is cleared in Forget, when
 * the bar reports that it is hidden, so a bar hidden from elsewhere is let go of too.
 */
namespace Bonetide.Game;

/// <summary>Shows a bar at the pivot while its creature is wounded and near.</summary>
public sealed class CreatureHealthController(Transform pivot) : Component
{
    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public WorldCameraModel WorldCameraModel { get; private set; } = null!;

    /// <summary>Metres from the camera.</summary>
    public float MaxDistance { get; set; }
    public float BaseScale { get; set; } = 1;
    public CreatureHealthView? View { get; private set; }

    private IHealth Health => field ??= GetInParent<IHealth>()!;
    /// <summary>
    /// With a maximum of 100, the bar is allowed at 99 but not at 100 or at 0.
    /// </summary>
    private bool IsCanVisible => Health.Health < Health.HealthMax && !Health.IsDead;

    protected override void OnEnable()
    {
        Health.OnChangeHealth += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        Health.OnChangeHealth -= Refresh;
        // The bar is pooled, so it must not be destroyed along with the creature.
        if (!Scene.IsUnloading)
            Hide();
    }

    /// <summary>
    /// The distance changes without any health event, so it has to be checked again here.
    /// </summary>
    protected override void LateStep() => Refresh();

    private void Refresh()
    {
        var camera = WorldCameraModel.WorldCamera.Transform;
        if (!IsCanVisible || Vector3.Distance(camera.Position, Transform.Position) > MaxDistance)
        {
            Hide();
            return;
        }
        // Reuses the bar already held, and asks for one only after Forget has cleared View.
        var view = View ??= Show();
        view.SetFillAmount(Health.Health / Health.HealthMax);
        view.SetColor(view.Color);
        view.SetLocalPosition(Vector3.Zero);
        view.SetScale(new Vector3(BaseScale));
        // Looks along the camera's own direction rather than at the camera, which keeps the bar
        // parallel to the screen.
        view.LookAt(view.Transform.Position + camera.Forward, camera.Up);
    }

    private CreatureHealthView Show()
    {
        var view = ViewsSystem.Show<CreatureHealthView>(ViewConfigID.CreatureHealth, pivot);
        view.OnHide += Forget;
        return view;
    }

    private void Hide()
    {
        if (View is { } view)
            ViewsSystem.Hide(view);
    }

    private void Forget(IView view)
    {
        // The pooled bar may serve another creature next, and its hiding there would otherwise
        // clear View here.
        view.OnHide -= Forget;
        View = null;
    }
}
