/*
 * Builds the rich-text lines that StateProcessor logs, naming each object after its parent. Every
 * head constant leaves a colour tag open, which Of closes behind the parent's name, so a head is
 * not complete markup alone.
 */
namespace Bonetide.Game;

/// <summary>The lines of a state machine's trace log.</summary>
internal static class StateTrace
{
    public const string Begun = "<color=#3f3fffff><b>Run>>></b></Color> <color=#0f7f2fff>";
    public const string Continued = "<color=#ff3f3fff><b>Continue>>></b></Color> <color=#0f7f2fff>";
    public const string Ended = "<color=#3f3fffff><b> <<<End </b> </Color> <color=#0f7f2fff>";

    public static string Of(string head, BehaviourBase behaviour) =>
        $"{head}{behaviour.Object.Parent?.Name}</Color>.<color=#7fff7fff><b>{behaviour.Object.Name}</b></Color>";

    /// <summary>
    /// A transition without a target state prints empty names.
    /// </summary>
    public static string Of(Interrupt interrupt) =>
        $"[<color=#3f3fffff><b>>>>Transition</b></Color> <color=#8f8fffff><b>{interrupt.Priority}</b></Color>] > "
        + $"[<color=#7f7f7fff>{interrupt.State?.Object.Parent?.Name}</Color>."
        + $"<color=#6fff6fff><b>{interrupt.State?.Object.Name}</b></Color>]";
}
