namespace Bonetide.Game;

/// <summary>Walks, runs, jumps and drops the player.</summary>
public sealed class PlayerMovementControllerGround : MovementControllerBase
{
    private const float StandingSpeedSquared = 0.1f;
    private const float LeastJumpStamina = 5;
    private const float PushLift = 0.35f;

    [Inject]
    public PlayerLandModel PlayerLandModel { get; private set; } = null!;

    /// <summary>The rate, per second, at which the wanted velocity is reached.</summary>
    public float Acceleration { get; set; }

    /// <summary>The rate, per second, at which the player comes to a stop.</summary>
    public float Damping { get; set; }

    /// <summary>The share of the acceleration that is left in the air.</summary>
    public float AirControl { get; set; }

    /// <summary>Metres a second, as are the sideways and backward speeds.</summary>
    public float ForwardSpeed { get; set; }
    public float SidewaysSpeed { get; set; }
    public float BackwardSpeed { get; set; }

    /// <summary>Metres a second at which the feet are pressed to the ground.</summary>
    public float AntiBumpFactor { get; set; }

    /// <summary>Metres.</summary>
    public float JumpHeight { get; set; }

    /// <summary>Newtons on a loose body for each metre a second of the player's speed.</summary>
    public float PushForce { get; set; }

    /// <summary>Metres a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of speed lost, by the dot product of heading and ground normal; uphill is negative.</summary>
    public Curve SlopeUp { get; set; } = Curve.Constant(0);

    /// <summary>The downhill push in metres a second, by the ground normal's Y.</summary>
    public Curve SlopeDown { get; set; } = Curve.Constant(0);

    public bool IsJump { get; private set; }
    public Vector3 HitNormal { get; private set; }
    public float MovementSpeedFactor => PlayerEventHandler.MovementSpeedFactor;

    public bool TryStartJumpProcessing() =>
        PlayerStaminaModel.Stamina > LeastJumpStamina && PlayerEventHandler.IsGrounded.Value;

    public override void Move(float deltaTime)
    {
        var mover = CharacterController;
        var (wasGrounded, lastVelocity, launches) = (mover.IsGrounded, mover.Velocity, IsJump);
        var wanted = WantedVelocity(JoystickModel.AxesNormalized.ClampLength(1));
        var velocity = wasGrounded ? GroundedVelocity(wanted, deltaTime) : FallingVelocity(wanted, deltaTime);
        if (launches)
            velocity.Y = MathF.Sqrt(2 * Gravity * JumpHeight);
        IsJump = false;

        mover.Move(velocity * deltaTime);

        UpdateGait(wasGrounded, lastVelocity);
        if (mover.IsGrounded && !wasGrounded)
            PlayerLandModel.OnPlayerLand(MathF.Abs(lastVelocity.Y));
        // Not only on a landing: a jump into a low roof, or one that ended in the sea, never has one.
        if (mover.IsGrounded && !launches)
            PlayerEventHandler.Jump.ForceStop();

        PlayerEventHandler.IsGrounded.Set(wasGrounded);
        PlayerEventHandler.Velocity.Set(lastVelocity);
        PlayerEventHandler.OnPreSaveHandler();
    }

    protected override void Awake() => PlayerEventHandler.Jump.AddStartTryer(TryStartJumpProcessing);

    protected override void OnEnable()
    {
        PlayerEventHandler.Jump.OnStart += OnJumpStart;
        CharacterController.Touched += OnTouched;
    }

    protected override void OnDisable()
    {
        PlayerEventHandler.Jump.OnStart -= OnJumpStart;
        CharacterController.Touched -= OnTouched;
    }

    private Vector3 WantedVelocity(Vector2 input)
    {
        var straight =
            input.Y > 0 ? ForwardSpeed
            : input.Y < 0 ? BackwardSpeed
            : SidewaysSpeed;
        var speed = Maths.Lerp(straight, SidewaysSpeed, MathF.Abs(input.X)) * MovementSpeedFactor;
        return ToWorld(input) * speed * (IsRun && input.Y >= 0 ? RunSpeedMultiplier : 1);
    }

    private Vector3 GroundedVelocity(Vector3 wanted, float deltaTime)
    {
        var rate = wanted == Vector3.Zero ? Damping : Acceleration;
        var brake = SlopeUp.Evaluate(Vector3.Dot(wanted.Normalized, HitNormal));
        var slide = (HitNormal.Horizontal.Normalized - HitNormal) * SlopeDown.Evaluate(HitNormal.Y);
        return Maths.Lerp(CharacterController.Velocity, wanted * (1 - brake) + slide, rate * deltaTime) with
        {
            Y = -AntiBumpFactor,
        };
    }

    private Vector3 FallingVelocity(Vector3 wanted, float deltaTime) =>
        CharacterController.Velocity + (wanted * Acceleration * AirControl + Vector3.Down * Gravity) * deltaTime;

    private void UpdateGait(bool isGrounded, Vector3 velocity)
    {
        var isRunning = IsRun;
        var isOnFoot = isGrounded && !PlayerEventHandler.Jump.Active;
        var isStanding = velocity.LengthSquared() < StandingSpeedSquared;

        if (isOnFoot && !isStanding && !isRunning)
            PlayerEventHandler.Walk.ForceStart();
        else if (isOnFoot || !isGrounded)
            PlayerEventHandler.Walk.ForceStop();

        if (!isGrounded || (isOnFoot && !PlayerStaminaModel.IsHasStamina))
            PlayerRunModel.RunStop();
        if (isStanding || (isOnFoot && isRunning && Transform.Forward.AngleTo(velocity) > 90))
        {
            PlayerRunModel.RunStop();
            PlayerRunModel.RunTogglePassive();
        }
    }

    private void OnJumpStart() => IsJump = true;

    private void OnTouched(MoverContact contact)
    {
        HitNormal = contact.Normal;
        var force = (contact.MoveDirection + Vector3.Up * PushLift) * PushForce * CharacterController.Velocity.Length();
        if (force != Vector3.Zero)
            contact.Collider.Rigidbody?.AddImpulse(force * Time.Delta, contact.Point);
    }
}
