/*
 * Gives a view an animator that ramps its widget's alpha, and calls the view's _Show or _Hide when
 * the ramp ends.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The plain fade in and out of an animated view, which also runs while time stands still.</summary>
public static class ViewFades
{
    public static T Fading<T>(this T view)
        where T : ViewAnimateBase
    {
        // The view must already be on its widget, as Theme.View leaves it, because Embed looks the
        // widget up on the view's object.
        var widget = Embed(view);
        // Key times are fractions of the 0.15 second clip, so the event at 1 fires as the fade
        // completes.
        AnimationClip Fade(float from, float to, Action end) =>
            new AnimationClip(0.15f).Float(alpha => widget.Alpha = alpha, (0, from), (1, to)).Event(1, end);

        var graph = new AnimationGraph()
            .State("Waiting")
            .State("Showing", Fade(0, 1, view._Show))
            .State("Hiding", Fade(1, 0, view._Hide))
            .OnTrigger("Show", "Showing")
            .OnTrigger("Idle", "Showing")
            .OnTrigger("Hide", "Hiding")
            .OnTrigger("HideImmediatly", "Hiding");
        view.Animator = view.Object.Add(new Animator(graph) { UnscaledTime = true });
        return view;
    }
}
