/*
 * Builds the clips that animal bodies have in common, as tracks addressed to joints by name. Key
 * times are shares of the clip, from 0 to 1, so one set of keys serves any duration. Walk, Gallop
 * and WithLimpLegs need the Fore and Hind pairs with their shins, which the boar and the bear have
 * and the chicken has not; the other clips move only Whole, Body and Head. Stride derives the
 * shin's name from the leg's, so "Fore" and "L" also drive "ForeShinL".
 */
namespace Bonetide.Content;

/// <summary>The motions that the animals share.</summary>
public static class AnimalClips
{
    /// <summary>Diagonal legs move together.</summary>
    public static AnimationClip Walk(float seconds) =>
        new AnimationClip(seconds, loop: true)
            .Stride("Fore", "L", 24, 0)
            .Stride("Fore", "R", 24, 0.5f)
            .Stride("Hind", "L", 22, 0.55f)
            .Stride("Hind", "R", 22, 0.05f)
            .Swing("Body", roll: 2)
            .Swing("Head", pitch: 3, cycles: 2)
            .Bob(AnimalBody.Whole, y: 0.012f, cycles: 2);

    /// <summary>The forelegs and the hind legs take turns.</summary>
    public static AnimationClip Gallop(float seconds) =>
        new AnimationClip(seconds, loop: true)
            .Stride("Fore", "L", 46, 0)
            .Stride("Fore", "R", 46, 0.12f)
            .Stride("Hind", "L", 42, 0.5f)
            .Stride("Hind", "R", 42, 0.62f)
            .Swing("Body", pitch: 5, phase: 0.2f)
            .Swing("Head", pitch: 6, phase: 0.7f)
            .Lift(AnimalBody.Whole, (0, 0.01f), (0.5f, 0.1f), (1, 0.01f));

    /// <summary>
    /// Legs that hang from Body, as on the boar and the bear, rise and sink with it, so the bob is
    /// kept to millimetres.
    /// </summary>
    public static AnimationClip Breathe() =>
        new AnimationClip(2.6f, loop: true).Bob("Body", y: 0.008f).Swing("Head", pitch: 2.5f);

    /// <summary>
    /// Turns the head 32 degrees to one side from 0.64 to 1.28 seconds, then to the other from
    /// about 1.98 to 2.62. It begins and ends at zero, the rest pose.
    /// </summary>
    public static AnimationClip LookAround() =>
        new AnimationClip(3.2f).Turn(
            "Head",
            (0, 0, 0, 0),
            (0.2f, -10, 32, 0),
            (0.4f, -10, 32, 0),
            (0.62f, -8, -32, 0),
            (0.82f, -8, -32, 0),
            (1, 0, 0, 0)
        );

    /// <summary>Noses about on the ground.</summary>
    public static AnimationClip Forage() =>
        new AnimationClip(4)
            .Turn(
                "Head",
                (0, 0, 0, 0),
                (0.15f, 36, 0, 0),
                (0.3f, 28, 12, 0),
                (0.42f, 38, 4, 0),
                (0.55f, 28, -12, 0),
                (0.7f, 38, -4, 0),
                (0.85f, 32, 0, 0),
                (1, 0, 0, 0)
            )
            .Pitch("Body", (0, 0), (0.15f, 3), (0.85f, 3), (1, 0));

    /// <summary>
    /// The jolt peaks a quarter of the way in, 0.16 m backwards, and the rest of the clip is
    /// recovery: at 0.5 seconds the peak comes after 0.125.
    /// </summary>
    public static AnimationClip Flinch(float seconds) =>
        new AnimationClip(seconds)
            .Move(AnimalBody.Whole, (0, 0, 0, 0), (0.25f, 0, 0.03f, -0.16f), (1, 0, 0, 0))
            .Roll("Body", (0, 0), (0.25f, 8), (1, 0))
            .Turn("Head", (0, 0, 0, 0), (0.25f, -22, 22, 0), (1, 0, 0, 0));

    /// <summary>Keels over on to its side, from the height and half the width of its trunk in metres.</summary>
    public static AnimationClip Fall(float seconds, float height, float halfWidth) =>
        new AnimationClip(seconds)
            .Roll(AnimalBody.Whole, (0, 0), (0.2f, -6), (0.65f, 90), (0.8f, 83), (1, 88))
            .Move(
                AnimalBody.Whole,
                (0, 0, 0, 0),
                (0.2f, 0, 0, 0),
                (0.65f, height, halfWidth * 0.9f, 0),
                (1, height, halfWidth * 0.9f, 0)
            )
            .Turn("Head", (0, 0, 0, 0), (0.25f, -25, 0, 0), (1, 14, -14, 0));

    /// <summary>
    /// Adds to a Fall, which leaves the legs without tracks. Fall rolls the body so that the R legs
    /// end on top; their negative roll lets them sag towards the ground instead of sticking out
    /// level.
    /// </summary>
    public static AnimationClip WithLimpLegs(this AnimationClip fall) =>
        fall.Turn("ForeR", (0, 0, 0, 0), (0.7f, -35, 0, 0), (1, -22, 0, -22))
            .Turn("HindR", (0, 0, 0, 0), (0.7f, 35, 0, 0), (1, 22, 0, -20))
            .Pitch("ForeShinL", (0, 0), (1, 45))
            .Pitch("HindL", (0, 0), (1, -14));

    // The knee folds while the leg swings forward, which lifts the foot clear.
    private static AnimationClip Stride(this AnimationClip clip, string leg, string side, float degrees, float phase) =>
        clip.Swing(leg + side, pitch: degrees, phase: phase)
            .Swing($"{leg}Shin{side}", pitch: degrees * 0.7f, phase: phase - 0.25f);
}
