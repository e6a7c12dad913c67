namespace Bonetide.Content;

/// <summary>
/// The ad host of a machine without ads. It steps the game, except after a rewarded request: then the game loses focus
/// and stands still behind a card, and is called back once if the player sits the card out.
/// </summary>
public sealed class AdCardHost : IAdHost
{
    public const float CountdownSeconds = 5;

    private Action? _callBack;
    private float _secondsLeft;
    private bool _wasPointerLocked;

    public AdCard? Card { get; private set; }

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
        card.IsCancelled |= app.Input.WasPressed(Key.Escape);
        app.StepUiOnly();
        _secondsLeft -= elapsedSeconds;
        if (card.IsCancelled || _secondsLeft <= 0)
            Close(app, card);
        else
            card.ShowTimeLeft(_secondsLeft, CountdownSeconds);
    }

    private void Close(App app, AdCard card)
    {
        var reward = card.IsCancelled ? null : _callBack;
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
