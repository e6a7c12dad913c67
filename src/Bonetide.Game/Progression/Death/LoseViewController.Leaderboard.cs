/*
 * Drives the leaderboard half of the lose screen as a chain of backend requests and routines.
 * WaitForInitLeaderboard is the entry, called from Show; it starts the offline count or signs in,
 * and each load then calls the next through its callback until a routine animates the result. A
 * sign-in from the account view runs a similar chain again, without the count. Rows gather in
 * PlayersData, while LoseViewModel carries the old rank, score and index from the first load to
 * the reveal. Loads only append, so PlayersData has to be cleared before a second round.
 */
namespace Bonetide.Game;

// The leaderboard beside the statistics: offline only the score counts up; after a device sign-in the top rows and a
// preview row; after a password sign-in the rows around the player, the submit, and the reveal of a better place.
public sealed partial class LoseViewController
{
    private const int FastScore = 3000;
    private const string UnknownPlace = "??";

    // Answers of an earlier opening of the screen find another number here and are dropped.
    private int _openings;
    /// <summary>
    /// Cleared at each opening and set when a count routine begins. NoBoard reads it, so a request
    /// that fails after the count began does not start a second count on the same label.
    /// </summary>
    private bool _hasCountStarted;

    [Inject]
    public BackendModel BackendModel { get; private set; } = null!;

    [Inject]
    public BackendClient BackendClient { get; private set; } = null!;

    /// <summary>
    /// The row at index i is drawn by Board.DataViews[i], so the order of loading is the order on
    /// screen: top rows first, then those around the player.
    /// </summary>
    public List<PlayerData> PlayersData { get; } = [];

    private LeaderboardView Board => View.LeaderboardView;
    private int Score => PlayerProfileModel.PlayerScore;

    private void WaitForInitLeaderboard()
    {
        LeaderboardViewModel.HasUpdatedAfterLogin = false;
        _hasCountStarted = false;
        View.ShowLeaderboardView(true);
        Board.SetPlayerName(PlayerProfileModel.PlayerName);
        Board.SetPlayerScore(0);
        // The offline path needs both signs to be false; with either one true, the sign-in is
        // tried and a failure ends in NoBoard.
        if (!NetworkModel.IsHasConnection && !BackendClient.IsAvailable)
        {
            StartRoutine(ShowNoInternetLeaderboardProcess());
            return;
        }
        Board.ShowSubmitButton(false);
        InitLeaderboard();
    }

    private void InitLeaderboard()
    {
        if (LeaderboardViewModel.HasUpdatedAfterLogin)
            return;
        // When nothing was sent, no answer will come to report an error, so the fallback has to be
        // started here.
        if (!AutoLogin(AfterLogin))
            NoBoard();
    }

    /// <summary>False when nothing could be sent.</summary>
    private bool AutoLogin(Action onEnd)
    {
        BackendRequest request;
        // A password account takes precedence over a device one, and AfterLogin tests the same
        // property to choose between the full board and the preview.
        if (BackendModel.IsHasUserLogined)
            request = new BackendRequest.PasswordLogin(BackendModel.UserName, BackendModel.UserPass);
        else if (BackendModel.IsHasUserDeviceLogined)
            request = new BackendRequest.DeviceLogin(BackendModel.UserName);
        else
            return false;
        Send(request, response => onEnd(), NoBoard);
        return true;
    }

    // With no account, or when the backend fails, the score still counts as it does offline, and the player may sign in.
    private void NoBoard()
    {
        if (!_hasCountStarted)
            StartRoutine(ShowNoInternetLeaderboardProcess());
        Board.ShowSubmitButton(true);
    }

    private void AfterLogin()
    {
        if (BackendModel.IsHasUserLogined && BackendClient.IsAuthenticated)
            LoadHighScore();
        else
            LoadPreviewHighScore();
    }

    /// <summary>
    /// Wraps each request of this class so that its answer is tied to the opening that sent it.
    /// Hide raises the number, so a late answer reaches neither callback and cannot touch a cleared
    /// board.
    /// </summary>
    private void Send(BackendRequest request, Action<BackendResponse> onAnswer, Action? onError = null)
    {
        var opening = _openings;
        BackendClient.Send(
            request,
            response =>
            {
                if (opening != _openings)
                    return;
                if (response.HasErrors)
                    onError?.Invoke();
                else
                    onAnswer(response);
            }
        );
    }

    private void LoadFirstScores(Action onEnd) =>
        Send(
            new BackendRequest.TopQuery(BackendModel.LeaderboardId, LeaderboardViewModel.NumFirstPartPlayers),
            response =>
            {
                if (AddRows(response.Entries))
                    onEnd();
            },
            NoBoard
        );

    /// <summary>
    /// The query takes half of the second part's size, by integer division: 5 gives 2. The answer's
    /// first entry is skipped and the others are appended, so this has to run after
    /// LoadFirstScores.
    /// </summary>
    private void LoadSecondScores(Action onEnd) =>
        Send(
            new BackendRequest.AroundMeQuery(BackendModel.LeaderboardId, LeaderboardViewModel.NumSecondPartPlayers / 2),
            response =>
            {
                if (AddRows(response.Entries.Skip(1)))
                    onEnd();
            },
            NoBoard
        );

    /// <summary>
    /// Stores the rank and score that the reveal later compares with. An answer without the
    /// player's entry leaves both as they were, an entry without a readable score counts as 0, and
    /// the chain goes on in either case.
    /// </summary>
    private void GetPlayerCurrentData(Action onEnd) =>
        Send(
            new BackendRequest.AroundMeQuery(BackendModel.LeaderboardId, 1),
            response =>
            {
                foreach (var entry in response.Entries.Where(entry => entry.UserId == BackendClient.UserId))
                {
                    LoseViewModel.PlayerRank = (int)entry.Rank;
                    LoseViewModel.OldScore = BackendClient.ValueOf(entry, BackendModel.ScorerAttribute) ?? 0;
                }
                onEnd();
            },
            NoBoard
        );

    private void PushScores(int score, Action onEnd) =>
        Send(
            new BackendRequest.ScoreEvent(BackendModel.ScorerKey, BackendModel.ScorerAttribute, score),
            _ => onEnd(),
            NoBoard
        );

    /// <summary>False, and no row added, when an entry's score is no whole number.</summary>
    private bool AddRows(IEnumerable<LeaderboardEntry> entries)
    {
        // Rows are collected aside and appended only once all scores are read, so PlayersData
        // never holds part of an answer.
        var rows = new List<PlayerData>();
        foreach (var entry in entries)
        {
            if (BackendClient.ValueOf(entry, BackendModel.ScorerAttribute) is not { } score)
                return false;
            rows.Add(
                new PlayerData
                {
                    IsLocal = entry.UserId == BackendClient.UserId,
                    Name = entry.UserName,
                    Score = score,
                    Rank = (int)entry.Rank,
                }
            );
        }
        PlayersData.AddRange(rows);
        return true;
    }

    /// <summary>
    /// Relies on PlayerRank, which GetPlayerCurrentData sets. With a first part of 3 rows, rank 3
    /// is already among them and goes straight on, while rank 4 needs the second query.
    /// </summary>
    private void LoadAroundAndThen(Action onEnd)
    {
        if (LoseViewModel.PlayerRank > LeaderboardViewModel.NumFirstPartPlayers)
            LoadSecondScores(onEnd);
        else
            onEnd();
    }

    private void LoadPreviewHighScore() => LoadFirstScores(() => StartRoutine(ShowPreviewLeaderboardProcess()));

    /// <summary>
    /// Reads the old rank and score before anything is pushed; ShowLeaderboardProcess sends the new
    /// score only after the count, so there is a difference to reveal.
    /// </summary>
    private void LoadHighScore() =>
        GetPlayerCurrentData(() =>
            LoadFirstScores(() => LoadAroundAndThen(() => StartRoutine(ShowLeaderboardProcess())))
        );

    /// <summary>
    /// AccumulateNumber reads Speed on each frame, and the statistics rows use it too, so a call
    /// here also changes counts that are already running.
    /// </summary>
    private void SetCountSpeed(bool isFast) =>
        (LoseViewModel.Delay, LoseViewModel.Speed) = isFast ? (1f, 5f) : (0.8f, 4f);

    /// <summary>
    /// With no local row the result is a blank one with score 0 and rank 0; ShowLeaderboardProcess
    /// relies on that zero score to notice the absence.
    /// </summary>
    private PlayerData GetLocalData() => PlayersData.Find(row => row.IsLocal) ?? new PlayerData();

    /// <summary>
    /// Has to run while PlayersData still holds the loaded rows: OldIndex is the player's position
    /// among them, or -1 when absent, and it outlives the later clearing.
    /// </summary>
    private void ShowLeaderboardProcessFirst()
    {
        _hasCountStarted = true;
        LoseViewModel.OldIndex = PlayersData.FindIndex(row => row.IsLocal);
        Board.SetPlayerName(PlayerProfileModel.PlayerName);
        Board.SetPlayerScore(0);
        UpdatePlayerViews(PlayersData);
    }

    private IEnumerator ScoreCount()
    {
        yield return Wait.RealSeconds(LeaderboardViewModel.InitAccumulatingDelay + 2);
        yield return ScaleElement(Board.SetScoreObjectScale, 1, LeaderboardViewModel.TargetElementsScale);
        yield return AccumulateNumber(Board.SetPlayerScore, 0, Score, canDowngrade: false);
        yield return ScaleElement(Board.SetScoreObjectScale, LeaderboardViewModel.TargetElementsScale, 1);
        AudioSystem.PlayOnce(AudioID.CountFinal);
        yield return Wait.RealSeconds(LoseViewModel.Delay);
        AudioSystem.PlayOnce(AudioID.Switch);
    }

    private IEnumerator ShowNoInternetLeaderboardProcess()
    {
        ShowLeaderboardProcessFirst();
        SetCountSpeed(Score > FastScore);
        yield return null;
        yield return ScoreCount();
    }

    /// <summary>
    /// Draws the top rows and one extra row for the player, whose place is unknown without a
    /// password account. That row stays at 0 until the main count is over, then takes the score in
    /// one step, and only then is the submit button offered.
    /// </summary>
    private IEnumerator ShowPreviewLeaderboardProcess()
    {
        ShowLeaderboardProcessFirst();
        var preview = PreviewRow();
        preview?.SetPlaceString(UnknownPlace);
        preview?.SetActiveCrown(false);
        preview?.SetPlayerName(PlayerProfileModel.PlayerName);
        preview?.SetPlayerScore(0);
        preview?.SetActiveHighlight(true);
        preview?.SetIsVisible(true);
        SetCountSpeed(Score > FastScore);
        yield return null;
        yield return ScoreCount();
        yield return Wait.RealSeconds(LeaderboardViewModel.AccumulatingDelay);
        preview?.SetPlayerScore(Score);
        Board.ShowSubmitButton(true);
    }

    /// <summary>
    /// The view just after the top rows: with a first part of 3 that is index 3, the fourth view.
    /// Null when the board has no such view, and the caller then skips the row.
    /// </summary>
    private PlayerDataView? PreviewRow() =>
        LeaderboardViewModel.NumFirstPartPlayers < Board.DataViews.Count
            ? Board.DataViews[LeaderboardViewModel.NumFirstPartPlayers]
            : null;

    private IEnumerator ShowLeaderboardProcess()
    {
        ShowLeaderboardProcessFirst();
        SetCountSpeed(Score > FastScore);
        // Taken before the rows are cleared below, as its rank is the fallback when the reloaded
        // top rows lack the player.
        var before = GetLocalData();
        yield return null;
        yield return ScoreCount();
        // Only the data is cleared; the views keep showing the old rows until
        // ShowLeaderboardProcessSecond redraws them.
        ResetLeaderboardData();
        PushScores(
            Score,
            () =>
                LoadFirstScores(() =>
                {
                    var now = GetLocalData();
                    // A zero score means that the player is not in the top rows. If the old rank
                    // was 40 and the first part holds 10, then 40 is used and the rows around the
                    // player are loaded as well.
                    var rank = now.Score > 0 ? now.Rank : before.Rank;
                    if (rank > LeaderboardViewModel.NumFirstPartPlayers)
                        LoadSecondScores(() => StartRoutine(ShowLeaderboardProcessSecond()));
                    else
                        StartRoutine(ShowLeaderboardProcessSecond());
                })
        );
    }

    /// <summary>
    /// Reveals the change on the old row first, score and then place, and afterwards swaps in the
    /// reloaded rows. PlayersData already holds the new rows here, while OldIndex still points at
    /// the view drawn before.
    /// </summary>
    private IEnumerator ShowLeaderboardProcessSecond()
    {
        SetCountSpeed(Score >= FastScore);
        var now = GetLocalData();
        // Null when the player had no row, as OldIndex is then -1, or when the row lay beyond the
        // views; the sounds and pauses still run without it.
        var oldRow =
            LoseViewModel.OldIndex is var index && index >= 0 && index < Board.DataViews.Count
                ? Board.DataViews[index]
                : null;
        yield return Wait.RealSeconds(LeaderboardViewModel.AccumulatingTime + 2);
        if (LoseViewModel.OldScore < now.Score)
        {
            AudioSystem.PlayOnce(AudioID.CountFinal);
            yield return Wait.RealSeconds(LoseViewModel.Delay);
            AudioSystem.PlayOnce(AudioID.Switch);
            oldRow?.SetPlayerScore(now.Score);
        }
        yield return Wait.RealSeconds(LeaderboardViewModel.AccumulatingTime + 2);
        // A smaller rank is a better place: going from 12 to 9 is revealed, going from 9 to 12 is
        // not.
        if (now.Rank < LoseViewModel.PlayerRank)
        {
            AudioSystem.PlayOnce(AudioID.CountFinal);
            yield return Wait.RealSeconds(LoseViewModel.Delay);
            AudioSystem.PlayOnce(AudioID.Switch);
            oldRow?.SetPlace(now.Rank);
        }
        // Hiding comes first because UpdatePlayerViews neither hides spare views nor turns a
        // highlight off.
        ResetLeaderboardView();
        UpdatePlayerViews(PlayersData);
    }

    /// <summary>
    /// Stops at the shorter of the two lists, so surplus rows are not drawn and surplus views keep
    /// their state.
    /// </summary>
    private void UpdatePlayerViews(IReadOnlyList<PlayerData> rows)
    {
        for (var i = 0; i < rows.Count && i < Board.DataViews.Count; i++)
        {
            var (row, view) = (rows[i], Board.DataViews[i]);
            view.SetPlace(row.Rank);
            // Crowns go by position on the board, not by rank: with 3 colours, the views 0 to 2
            // get one each.
            view.SetActiveCrown(i < Board.Crowns.Count);
            if (i < Board.Crowns.Count)
                view.SetCrownIcon(Board.CrownSprite, Board.Crowns[i]);
            view.SetPlayerData(row);
            if (row.IsLocal)
                view.SetActiveHighlight(true);
            view.SetIsVisible(true);
        }
    }

    private void ResetLeaderboardView()
    {
        foreach (var view in Board.DataViews)
        {
            view.SetActiveHighlight(false);
            view.SetIsVisible(false);
        }
    }

    private void ResetLeaderboardData() => PlayersData.Clear();

    private void OnButtonSubmit()
    {
        AudioSystem.PlayOnce(AudioID.Button);
        var account = ViewsSystem.Show(ViewConfigID.BackendAccount);
        View.AccountView = account;
        // Both handlers last only as long as the account view is open; OnAccountViewClose takes
        // them off again.
        BackendModel.OnUserLogined += OnAuthSuccess;
        account.OnHide += OnAccountViewClosed;
    }

    private void OnAccountViewClosed(IView view) => OnAccountViewClose();

    /// <summary>
    /// Runs when the account view hides, after a sign-in and from Hide. Repeating it does no harm:
    /// removing an absent handler does nothing, and a null AccountView is skipped.
    /// </summary>
    private void OnAccountViewClose()
    {
        BackendModel.OnUserLogined -= OnAuthSuccess;
        View.AccountView?.OnHide -= OnAccountViewClosed;
        View.AccountView = null;
    }

    private void OnAuthSuccess()
    {
        Board.ShowSubmitButton(false);
        Board.SetPlayerName(PlayerProfileModel.PlayerName);
        if (LeaderboardViewModel.HasUpdatedAfterLogin)
            return;
        // The preview or offline state is dropped first, since the loads append and the old rank
        // and score belong to the board before the sign-in.
        ResetLeaderboardView();
        ResetLeaderboardData();
        (LoseViewModel.PlayerRank, LoseViewModel.OldScore, LoseViewModel.OldRank, LoseViewModel.OldIndex) = (
            0,
            0,
            0,
            0
        );
        LoadHighScoreAndUpdateView();
        // Keeps a further sign-in during this opening from pushing and loading again;
        // WaitForInitLeaderboard clears it for the next one.
        LeaderboardViewModel.HasUpdatedAfterLogin = true;
        OnAccountViewClose();
    }

    /// <summary>
    /// Pushes before it reads, so the rank and rows asked for afterwards follow the new score. The
    /// rows are drawn at once, with no count or reveal.
    /// </summary>
    private void LoadHighScoreAndUpdateView() =>
        PushScores(
            Score,
            () =>
                GetPlayerCurrentData(() =>
                    LoadFirstScores(() =>
                        LoadAroundAndThen(() =>
                        {
                            Board.SetPlayerName(PlayerProfileModel.PlayerName);
                            UpdatePlayerViews(PlayersData);
                        })
                    )
                )
        );
}
