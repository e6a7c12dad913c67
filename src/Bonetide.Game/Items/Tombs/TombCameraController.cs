namespace Bonetide.Game;

/// <summary>Swings the death camera slowly back and forth along its view while the picture fades to grey, in real time.</summary>
public sealed class TombCameraController(GrayscalePostEffect grayscalePostEffect) : Component
{
    private Routine? _fadeGrayscale;

    /// <summary>Metres a second at full speed.</summary>
    public float SpeedMove { get; init; }

    /// <summary>Share of the way to the frame's duration that the speed takes each frame, 0 to 1.</summary>
    public float SpeedSmooth { get; init; }

    /// <summary>Metres behind the start at which the camera turns back.</summary>
    public float DistanceMove { get; init; }

    /// <summary>Real-time seconds until the picture is wholly grey.</summary>
    public float DurationGrayscale { get; init; }

    public Vector3 StartPosition { get; private set; }
    public Vector3 TargetPosition { get; private set; }
    public Vector3 SpeedDirection { get; private set; }
    public float Delta { get; private set; }

    protected override void OnEnable() => BeginFadeGrayscaleProcess();

    protected override void OnFirstFrame()
    {
        StartPosition = TargetPosition = Transform.Position;
        SpeedDirection = -Transform.Forward;
    }

    protected override void OnDisable() => EndFadeGrayscaleProcess();

    protected override void FrameStep()
    {
        Transform.Position = TargetPosition;
        TargetPosition = Transform.Position + SpeedDirection * SpeedMove * Delta;
        Delta = Maths.Lerp(Delta, Time.UnscaledDelta, Maths.Clamp01(SpeedSmooth));
        var position = Transform.Position;
        if (Vector3.Distance(position, StartPosition) > DistanceMove)
            SpeedDirection = Transform.Forward;
        else if (
            Vector3.Distance(position, StartPosition + Transform.Forward) < Vector3.Distance(position, StartPosition)
        )
            SpeedDirection = -Transform.Forward;
    }

    public void BeginFadeGrayscaleProcess()
    {
        EndFadeGrayscaleProcess();
        _fadeGrayscale = StartRoutine(FadeGrayscale());
    }

    public void EndFadeGrayscaleProcess()
    {
        _fadeGrayscale?.Stop();
        _fadeGrayscale = null;
    }

    private IEnumerator FadeGrayscale()
    {
        grayscalePostEffect.SetBlend(0);
        yield return null;
        yield return null;
        var remaining = DurationGrayscale;
        while (true)
        {
            remaining -= Time.UnscaledDelta;
            if (remaining < 0)
                break;
            grayscalePostEffect.SetBlend(1 - remaining / DurationGrayscale);
            yield return null;
        }
        grayscalePostEffect.SetBlend(1);
    }
}
