namespace Bonetide.Game;

/// <summary>Knocks chips off what a melee weapon strikes, and lends a sound to things that have none of their own.</summary>
public sealed class MeleeImpact : PlayerBehaviour
{
    [Inject]
    public GameController GameController { get; private set; } = null!;

    protected override void Awake() => Object.Require<FPMelee>().Hit.AddListener(OnHit);

    private void OnHit()
    {
        if (Player.RaycastData.Value?.HitInfo is not { } hit || hit.Object.Layer == Layers.Pickups)
            return;

        // Trees and rocks throw their own chips.
        if (hit.Object.Get<MineableObject>() is not null)
            return;
        var surface = GameController.SurfaceDatabase.GetSurfaceData(hit);
        surface.CreateBulletImpactFX(hit.Point, Quaternion.LookRotation(hit.Normal), hit.Object.Transform);
        if (hit.Object.Get<AudioIdentifier>() is null)
            surface.PlaySound(App, ItemSelectionMethod.RandomlyButExcludeLast, SoundType.Hit, 1, hit.Point);
    }
}
