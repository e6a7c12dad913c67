namespace Bonetide.Game;

/// <summary>The look pad behind the HUD, which takes the pointer only when the game is played by touch.</summary>
public sealed class TouchpadView : FingerView
{
    public Widget AttackImage { get; set; } = null!;

    /// <summary>The area in which taps attack.</summary>
    public Widget HoldDownRect { get; set; } = null!;

    public void SetVisibleAttackImage(bool isVisible) => AttackImage.Visible = isVisible;

    protected override void Awake()
    {
        base.Awake();
        Surface.Visible = App.Device.IsTouch;
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        AdvertisingSystem.ADShowSceneNative(App);
        base.OnPointerDown(pointer);
    }
}
