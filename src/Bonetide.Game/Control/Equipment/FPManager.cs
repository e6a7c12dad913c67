/*
 * Answers the player's event handler when it is asked to change the equipped item, to aim or to
 * attack. A change has two stages: Try_ChangeEquippedItem notes the wish through Request, which
 * holsters the old object, and FrameStep later calls TryEquipItem to swap the objects.
 * _nextTimeCanEquip times that swap and, with DrawTime added, also holds back aiming and
 * attacking. Objects are made when first needed and go into a pool by weapon ID when put away.
 */
using System.Collections;

namespace Bonetide.Game;

/// <summary>Puts the equipped item into the player's hands, and decides whether it may aim and attack.</summary>
public sealed class FPManager : PlayerBehaviour
{
    private readonly Dictionary<PlayerWeaponID, FPObject> _weaponPool = [];
    /// <summary>
    /// The ID under which ObjectCurrent was drawn. It can differ from what the same item would give
    /// now, since water changes the answer.
    /// </summary>
    private PlayerWeaponID _drawnID;
    private SavableItem? _itemTo;
    private float _nextTimeCanEquip;
    private bool _waitingToEquip;
    private Routine? _fovSetter;

    [Inject]
    public PlayerWeaponProvider PlayerWeaponProvider { get; private set; } = null!;

    [Inject]
    public PlayerRunModel PlayerRunModel { get; private set; } = null!;

    [Inject]
    public PlayerMovementModel PlayerMovementModel { get; private set; } = null!;

    [Inject]
    public HitInfo HitInfo { get; private set; } = null!;

    public required Camera WorldCamera { get; init; }

    /// <summary>Draws the object in hand, which hangs under it.</summary>
    public required Camera FPCamera { get; init; }

    /// <summary>Degrees, as is the field of view of an aimed firearm.</summary>
    public float NormalFOV { get; set; } = 75;
    public float AimFOV { get; set; } = 45;

    /// <summary>Degrees a second.</summary>
    public float FOVSetSpeed { get; set; } = 30;
    public float AimSpeedMultiplier { get; set; } = 0.6f;

    /// <summary>Seconds from a draw until the object can be used.</summary>
    public float DrawTime { get; set; } = 0.7f;

    /// <summary>Seconds from a request until the next object is drawn.</summary>
    public float HolsterTime { get; set; } = 0.5f;

    public FPObject? ObjectCurrent { get; private set; }
    public SavableItem? ItemCurrent { get; private set; }

    private bool IsInWater => PlayerMovementModel.MovementID == PlayerMovementID.Water;

    /// <summary>
    /// In the water even a null item gives tool_hook_water; IDToDraw filters null out first, so
    /// that empty hands stay empty.
    /// </summary>
    public PlayerWeaponID GetPlayerWeaponID(SavableItem? item) =>
        IsInWater
            ? PlayerWeaponID.tool_hook_water
            : item?.ItemData.GetProperty(ItemPropertyNames.PlayerWeaponID)?.PlayerWeaponID ?? PlayerWeaponID.None;

    protected override void Awake()
    {
        Player.ChangeEquippedItem.SetTryer(Try_ChangeEquippedItem);
        Player.AttackOnce.SetTryer(() => OnTry_Attack(continuously: false));
        Player.AttackContinuously.SetTryer(() => OnTry_Attack(continuously: true));
        Player.Aim.AddStartTryer(TryStart_Aim);
        Player.Aim.OnStop += OnStop_Aim;
    }

    protected override void FrameStep()
    {
        if (!_waitingToEquip || Time.Now <= _nextTimeCanEquip)
            return;
        _waitingToEquip = false;
        TryEquipItem();
    }

    private PlayerWeaponID IDToDraw(SavableItem? item) => item is null ? PlayerWeaponID.None : GetPlayerWeaponID(item);

    private bool Try_ChangeEquippedItem(SavableItem? item, bool instantly)
    {
        // The blank that stands for no item in a record has no definition.
        if (item?.ItemData is null)
            item = null;

        // A broken item is refused, yet the hands are still emptied and aiming is ended.
        if (item?.IsBroken() == true)
        {
            Request(null, instantly);
            Player.Aim.ForceStop();
            return false;
        }

        // The same item is another object in the water than on land.
        if (item != ItemCurrent || _waitingToEquip || IDToDraw(item) != _drawnID)
            Request(item, instantly);
        return true;
    }

    private void Request(SavableItem? item, bool instantly)
    {
        // The old object is already being holstered during a wait, so a further request must not
        // holster it again.
        if (!_waitingToEquip)
            ObjectCurrent?.On_Holster();
        _waitingToEquip = true;
        // Each request restarts the wait: with the default time, one at 10.0 is due after 10.5,
        // and another at 10.3 moves that to 10.8. An instant request, or one with no current item,
        // is due as soon as a frame step sees a later time.
        _nextTimeCanEquip = Time.Now + (instantly || ItemCurrent is null ? 0 : HolsterTime);
        _itemTo = item;
        Player.EquippedItem.Set(item);
    }

    private void TryEquipItem()
    {
        if (ObjectCurrent is { } previous)
        {
            // Must come before _drawnID changes below, or the old object would be stored under the
            // ID of the next.
            _weaponPool[_drawnID] = previous;
            previous.Object.SetActive(false);
        }

        (ObjectCurrent, ItemCurrent, _itemTo) = (null, _itemTo, null);
        // Worked out now and not at the request, so a player who entered the water during the wait
        // gets the water object.
        _drawnID = IDToDraw(ItemCurrent);
        if (ItemCurrent is null || _drawnID == PlayerWeaponID.None)
            return;

        var next = _weaponPool.GetValueOrDefault(_drawnID) ?? Make(_drawnID);
        next.Object.SetActive(true);
        next.On_Draw(ItemCurrent);
        ObjectCurrent = next;
        FPCamera.FieldOfView = next.TargetFOV;
    }

    private FPObject Make(PlayerWeaponID id)
    {
        var made = PlayerWeaponProvider.Item(id)();
        (made as FPWeaponBase)?.SetHitInfo(HitInfo);
        FPCamera.Object.AddChild(made.Object);
        return made;
    }

    private bool TryStart_Aim()
    {
        // With the default times, a request at 10.0 that has to holster an item allows aiming
        // after 11.2: 0.5 to holster and 0.7 to draw.
        if (ObjectCurrent is null || Time.Now <= _nextTimeCanEquip + DrawTime || PlayerRunModel.IsRun)
            return false;
        if (ObjectCurrent is FPHitscan)
            Zoom(AimFOV);
        Player.SetMovementSpeedFactor(AimSpeedMultiplier);
        return true;
    }

    private void OnStop_Aim()
    {
        Zoom(NormalFOV);
        Player.SetMovementSpeedFactor(PlayerEventHandler.NormalSpeedFactor);
    }

    private void Zoom(float targetFOV)
    {
        // Two routines with different targets would pull the view back and forth, so the old one
        // stops first and the new one goes on from the view as it stands.
        _fovSetter?.Stop();
        _fovSetter = StartRoutine(C_SetFOV(targetFOV));
    }

    private IEnumerator C_SetFOV(float targetFOV)
    {
        // The exact comparison relies on MoveTowards landing on the target itself; 75 to 45
        // degrees at 30 a second takes one second.
        while (WorldCamera.FieldOfView != targetFOV)
        {
            WorldCamera.FieldOfView = Maths.MoveTowards(WorldCamera.FieldOfView, targetFOV, Time.Delta * FOVSetSpeed);
            yield return null;
        }
    }

    private bool OnTry_Attack(bool continuously)
    {
        if (ObjectCurrent is not FPWeaponBase weapon || IsInWater)
            return false;
        // The first test counts from when the swap was due, the second from the weapon's own last
        // draw.
        if (Time.Now < _nextTimeCanEquip + DrawTime || Time.Now <= weapon.LastDrawTime + DrawTime)
            return false;
        if (!(continuously ? weapon.TryAttackContinuously(WorldCamera) : weapon.TryAttackOnce(WorldCamera)))
            return false;

        // Only an attack that went through gets here, so a refused one leaves the player running.
        // The toggle is switched off along with the run, so that the run button does not stay lit.
        if (PlayerRunModel.IsRun)
        {
            PlayerRunModel.RunStop();
            PlayerRunModel.RunTogglePassive();
        }
        return true;
    }
}
