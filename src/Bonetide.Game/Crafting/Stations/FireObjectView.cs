namespace Bonetide.Game;

/// <summary>The flames and the light of a station that burns.</summary>
public abstract class FireObjectView : StationObjectView
{
    public ParticleSystem Fire { get; set; } = null!;
    public Firelight Firelight { get; set; } = null!;

    /// <summary>Glowing parts, such as embers, that show only while it burns.</summary>
    public SceneObject? Glow { get; set; }

    public void IsActiveFire(bool isFire)
    {
        if (isFire)
            PlayFireEffect();
        else
            StopFireEffect();
        IsActiveLigthFire(isFire);
    }

    public void PlayFireEffect()
    {
        foreach (var particles in Fire.Object.GetAllInChildren<ParticleSystem>())
            particles.Play();
        Glow?.SetActive(true);
    }

    public void StopFireEffect()
    {
        foreach (var particles in Fire.Object.GetAllInChildren<ParticleSystem>())
            particles.Stop();
        Glow?.SetActive(false);
    }

    public void IsActiveLigthFire(bool isFire) => Firelight.Toggle(isFire);

    public override void ShowWorking(bool isWorking) => IsActiveFire(isWorking);
}
