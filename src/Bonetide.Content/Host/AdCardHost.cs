using System.Globalization;

namespace Bonetide.Content;

/// <summary>
/// The ad host of a machine without ads. It steps the game, except after a rewarded request: then the game loses focus
/// and stands still behind a card, and is called back once if the player sits the card out.
/// </summary>
public sealed class AdCardHost : IAdHost
{
    public const float CountdownSeconds = 5;

    // The card's Cancel lies where a Watch button was, the resurrection offer's among them, and the second click of a
    // double-click on Watch fell on it and cancelled the card that the first had brought up. The button answers only
    // after this long.
    private const float CancelGuardSeconds = 0.5f;

    private Action? _callBack;
    private float _secondsLeft;
    private bool _wasPointerLocked;

    public AdCard? Card { get; private set; }

    private string SecondsLeft => Math.Max(0, _secondsLeft).ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>While true, the window's own focus must not be passed on to the game.</summary>
    public bool IsShowing => Card is not null;

    public void Call(string method) { }

    public void ADShowAward(string tag, Action callBack) => _callBack ??= callBack;

    /// <summary>Runs one frame, of the game or of the card.</summary>
    public void Step(App app, float elapsedSeconds)
    {
        if (Card is { } card)
        {
            StepCard(app, card, elapsedSeconds);
            return;
        }
        app.Step(elapsedSeconds);
        if (_callBack is not null)
            Open(app);
    }

    private void Open(App app)
    {
        app.SetFocus(false);
        (_wasPointerLocked, app.Input.IsPointerLocked) = (app.Input.IsPointerLocked, false);
        _secondsLeft = CountdownSeconds;
        Card = AdCard.Build();
        Card.ShowTimeLeft(_secondsLeft, CountdownSeconds);
        app.Scenes.Loaded[^1].Add(Card.Object);
    }

    private void StepCard(App app, AdCard card, float elapsedSeconds)
    {
        var isEscaped = app.Input.WasPressed(Key.Escape);
        app.StepUiOnly();
        if (card.IsCancelled && !isEscaped && CountdownSeconds - _secondsLeft < CancelGuardSeconds)
        {
            card.IsCancelled = false;
            app.Log.Info(
                "The ad card kept on after a click on Cancel in its first half-second, taken for the end of a double-click."
            );
        }
        if (card.IsCancelled || isEscaped)
            app.Log.Info(
                $"The ad card was cancelled {(isEscaped ? "with Escape" : "by its button")}, {SecondsLeft} s before its end."
            );
        card.IsCancelled |= isEscaped;
        _secondsLeft -= elapsedSeconds;
        if (card.IsCancelled || _secondsLeft <= 0)
            Close(app, card);
        else
            card.ShowTimeLeft(_secondsLeft, CountdownSeconds);
    }

    private void Close(App app, AdCard card)
    {
        var reward = card.IsCancelled ? null : _callBack;
        if (!card.IsCancelled)
            app.Log.Info("The ad card was sat out, and its reward is given.");
        (Card, _callBack) = (null, null);
        card.Object.Inactive().Destroy();
        app.Input.IsPointerLocked = _wasPointerLocked;
        app.SetFocus(true);
        try
        {
            reward?.Invoke();
        }
        catch (Exception exception)
        {
            app.Log.Error("The call-back of a rewarded ad", exception);
        }
    }
}
