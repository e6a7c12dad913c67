/*
 * Reacts to changes of the entity's health rather than to the hits themselves, so a loss from any
 * source causes the flinch, while the cry is limited by a minimum interval. Separately, a night
 * enemy is killed once by a delayed call after daylight is first seen.
 */
namespace Bonetide.Game;

/// <summary>Vitals of an entity that flinches and cries out when hurt and, if it is of the night, dies at dawn.</summary>
public class EntityVitals : GenericVitals
{
    private const float DawnHour = 5;
    private const float DuskHour = 19;
    private const float LongestDawnDeathSeconds = 4;

    private float _nextTimeCanScream;
    private bool _isDay;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    public SoundPlayer? HurtAudio { get; set; }

    /// <summary>Seconds.</summary>
    public float TimeBetweenScreams { get; set; } = 1;

    public Animator? Animator { get; set; }

    /// <summary>The loss that gives a full flinch.</summary>
    public float GetHitMax { get; set; } = 30;

    public bool IsNightEnemy { get; set; }

    protected override void OnEnable() => Entity.Health.OnChange += OnChanged_Health;

    protected override void OnDisable() => Entity.Health.OnChange -= OnChanged_Health;

    protected override void FrameStep()
    {
        // Day runs from 5 up to, but not including, 19. The flag is never cleared, so the death is
        // scheduled once.
        if (!IsNightEnemy || _isDay || GameTimeModel.TimeOfDay is < DawnHour or >= DuskHour)
            return;
        _isDay = true;
        After(Wait.Seconds(Random.Range(0, LongestDawnDeathSeconds)), KillEnemy);
    }

    public void KillEnemy() => Entity.Health.Set(0);

    private void OnChanged_Health()
    {
        var loss = Entity.Health.LastValue - Entity.Health.Value;
        if (loss <= 0)
            return;
        // A loss of 15 against a GetHitMax of 30 gives 0.5; bigger losses can exceed 1.
        Animator?.SetFloat("Get Hit Amount", loss / GetHitMax);
        Animator?.SetTrigger("Get Hit");
        if (Time.Now <= _nextTimeCanScream)
            return;
        HurtAudio?.Play(ItemSelectionMethod.RandomlyButExcludeLast, AudioSource);
        _nextTimeCanScream = Time.Now + TimeBetweenScreams;
    }
}
