namespace Bonetide.Dev;

/// <summary>
/// Works the game as a careless player would, from a seed: keys tapped and held, clicks on what is shown and on
/// nothing, drags, looks, wheel turns, typing, and stretches of waiting. On a phone the pointer is one finger, on
/// the stick, the look pad and the HUD buttons, and the only key is the back key, which quits.
/// </summary>
public sealed class Monkey(Play game, int seed)
{
    /// <summary>The longest wait, in real seconds, which go by in the longest frames that the engine takes whole.</summary>
    private const float MostWaitSeconds = 20;
    private const float WaitFrameSeconds = FrameTime.LongestFrame;

    private static readonly Key[] AnyKey = Enum.GetValues<Key>()[1..];
    private static readonly Key[] PlayKeys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Space,
        Key.LeftShift,
        Key.MouseLeft,
        Key.MouseRight,
        Key.E,
    ];

    /// <summary>The keys that a debug build reads for its notification cards.</summary>
    private static readonly Key[] DeveloperKeys = [Key.F1, Key.F2, Key.F3, Key.F6];

    /// <summary>One key act in so many on a phone is the back key, which quits.</summary>
    private const int BackKeyEvery = 25;

    private readonly Random _random = new(seed);

    private InputState Input => game.App.Input;
    private Vector2 Screen => game.Options.ScreenSize;

    /// <summary>Does one random thing, over a frame or a few hundred.</summary>
    public void Act()
    {
        switch (_random.Next(20))
        {
            case < 6:
                ClickShownControl();
                break;
            case < 8:
                game.PointAt(AnyPoint())
                    .Press(!game.Options.IsTouch && _random.Next(4) == 0 ? Key.MouseRight : Key.MouseLeft);
                break;
            case < 10:
                Drag();
                break;
            case < 13:
                PressAKey();
                break;
            case < 15:
                if (game.Options.IsTouch)
                    StickAndLook();
                else
                    HoldAndLook();
                break;
            case 15 when !game.Options.IsTouch:
                Input.Wheel = _random.Next(-3, 4);
                game.Step();
                break;
            case 17 or 18 when game.Options.IsDebugBuild:
                WorkDeveloperPanel();
                break;
            case 16:
                game.Type(
                    new string([.. Enumerable.Range(0, _random.Next(1, 12)).Select(_ => (char)_random.Next(32, 0x450))])
                );
                break;
            default:
                game.Wait(_random.NextSingle() * MostWaitSeconds, WaitFrameSeconds);
                break;
        }
    }

    /// <summary>Lets go of every key, as a relaunch or a way out starts from.</summary>
    public void LetGo()
    {
        foreach (var key in AnyKey)
            Input.Set(key, false);
        game.Step();
    }

    // A phone has only the back key, and holds a finger on a button where a keyboard holds a key.
    private void PressAKey()
    {
        if (!game.Options.IsTouch)
            game.Press(game.Options.IsDebugBuild && _random.Next(4) == 0 ? PickAny(DeveloperKeys) : PickAny(AnyKey));
        else if (_random.Next(BackKeyEvery) == 0)
            game.Press(Key.Escape);
        else if (ShownControls() is { Count: > 0 } controls)
            HoldFinger(PickAny(controls).ScreenRect.Center, _random.Next(5, 120));
    }

    /// <summary>Opens the developer panel, freeing the pointer as its user would, and works a few of its controls.</summary>
    private void WorkDeveloperPanel()
    {
        // A reset shows the loading scene alone.
        if (game.App.Scenes.Loaded is not [{ Index: GameScene.Index }])
            return;
        if (
            game.Scene.Find<DebugTimeView>() is null
            && game.Scene.Find<DebugTimeInteractView>()?.GetInChildren<Control>() is { } button
            && IsReachable(button)
        )
            game.Click(button);
        for (var uses = _random.Next(1, 5); uses > 0; uses--)
        {
            var controls = game.Scene.Find<DebugTimeView>()?.Object.GetAllInChildren<Control>().Where(IsReachable);
            if (controls?.ToList() is not { Count: > 0 } shown)
                return;
            var control = PickAny(shown);
            if (control is Slider timeline)
                game.Slide(timeline, _random.NextSingle());
            else
                game.Click(control);
        }
    }

    /// <summary>Pushes the stick for a while and lets go, or swipes across the look pad.</summary>
    private void StickAndLook()
    {
        var stick = game
            .App.Scenes.Loaded.Select(scene => scene.Find<JoystickView>())
            .FirstOrDefault(view => view is not null)
            ?.Pivot.ScreenRect;
        var from = stick is { } pivot && _random.Next(3) > 0 ? pivot.Center : AnyPoint();
        var reach = (stick?.Width ?? 200) * 0.6f;
        var toward = (new Vector2(_random.NextSingle(), _random.NextSingle()) - new Vector2(0.5f)) * 2 * reach;
        var frames = _random.Next(5, 180);
        game.PointAt(from).Hold(Key.MouseLeft);
        for (var frame = 1; frame <= frames; frame++)
            game.PointAt(from + toward * MathF.Min(1, frame / 10f));
        game.Release(Key.MouseLeft);
    }

    private void HoldFinger(Vector2 at, int frames)
    {
        game.PointAt(at).Hold(Key.MouseLeft).Step(frames);
        game.Release(Key.MouseLeft);
    }

    private void ClickShownControl()
    {
        var controls = ShownControls();
        if (controls.Count == 0)
            return;
        var rect = PickAny(controls).ScreenRect;
        var point =
            rect.Center
            + (new Vector2(_random.NextSingle(), _random.NextSingle()) - new Vector2(0.5f)) * rect.Size * 0.8f;
        game.PointAt(point).Press(Key.MouseLeft);
    }

    // The loading screen is a scene of its own, over or instead of the island.
    private List<Control> ShownControls() =>
        [.. game.App.Scenes.Loaded.SelectMany(scene => scene.FindAll<Control>()).Where(IsReachable)];

    private bool IsReachable(Control control) =>
        control.Object.ActiveInHierarchy
        && game.App.Ui.WidgetAt(control.ScreenRect.Center) is { } hit
        && (hit == control || hit.Transform.IsChildOf(control.Transform));

    private void Drag()
    {
        var controls = ShownControls();
        var from = controls.Count > 0 && _random.Next(3) > 0 ? PickAny(controls).ScreenRect.Center : AnyPoint();
        var to = AnyPoint();
        game.PointAt(from).Hold(Key.MouseLeft);
        var steps = _random.Next(1, 12);
        for (var i = 1; i <= steps; i++)
            game.PointAt(Vector2.Lerp(from, to, i / (float)steps));
        game.Release(Key.MouseLeft);
    }

    /// <summary>Walks, runs, jumps or swings for a while, turning the view.</summary>
    private void HoldAndLook()
    {
        var keys = Enumerable.Range(0, _random.Next(1, 4)).Select(_ => PickAny(PlayKeys)).Distinct().ToList();
        keys.ForEach(key => Input.Set(key, true));
        var turn = new Vector2(_random.NextSingle() - 0.5f, (_random.NextSingle() - 0.5f) * 0.3f) * 40;
        for (var frames = _random.Next(5, 180); frames > 0; frames--)
        {
            Input.PointerDelta = turn;
            game.Step();
        }
        keys.ForEach(key => Input.Set(key, false));
        game.Step();
    }

    private Vector2 AnyPoint() => new(_random.NextSingle() * Screen.X, _random.NextSingle() * Screen.Y);

    private T PickAny<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}
