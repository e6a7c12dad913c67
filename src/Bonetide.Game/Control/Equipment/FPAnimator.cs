namespace Bonetide.Game;

/// <summary>Plays the draw and the holstering of the object in hand that it sits on.</summary>
public class FPAnimator : PlayerBehaviour
{
    [Inject]
    public FPCameraController FPCameraController { get; private set; } = null!;

    public Animator Animator { get; set; } = null!;
    public float DrawSpeed { get; set; } = 1;
    public float HolsterSpeed { get; set; } = 1;
    public FPObject FPObject { get; private set; } = null!;

    /// <summary>Hands changed speeds to the animator of a drawn object.</summary>
    public void OnValidate()
    {
        if (FPObject is { IsEnabled: true })
            ApplySpeeds();
    }

    protected override void Awake()
    {
        FPObject = Object.Require<FPObject>();
        FPObject.Draw.AddListener(() =>
        {
            OnValidate();
            Animator.SetTrigger("Draw");
        });
        FPObject.Holster.AddListener(() => Animator.SetTrigger("Holster"));
        Player.Respawn.AddListener(OnValidate);
        ApplySpeeds();
    }

    protected virtual void ApplySpeeds()
    {
        Animator.SetFloat("Draw Speed", DrawSpeed);
        Animator.SetFloat("Holster Speed", HolsterSpeed);
    }

    /// <summary>The object as the kind of weapon that this animator is made for; any other kind is logged.</summary>
    protected T? WeaponOfKind<T>(string kind)
        where T : FPWeaponBase
    {
        if (FPObject is not T)
            Log.Error($"The animator is of type {kind}, but no {kind} script found on this game object!");
        return FPObject as T;
    }

    /// <summary>Hears of the player's aiming for as long as the object is drawn.</summary>
    protected void FollowAim(Action onStart, Action onStop)
    {
        Player.Aim.OnStart += () => WhileDrawn(onStart);
        Player.Aim.OnStop += () => WhileDrawn(onStop);
    }

    private void WhileDrawn(Action act)
    {
        if (FPObject.IsEnabled)
            act();
    }
}
