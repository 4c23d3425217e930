/*
 * Takes a played move from the local check to the server and acts on the answer. SubmitMove
 * evaluates the board, notes the turn for the board-switching buttons, draws replacement letters
 * and sends an encrypted proof with the words. The reply reaches AfterSubmitMove, which marks
 * rejected words, shows a refusal, or treats the move as accepted and runs the notices before
 * starting a sync of the game. ThemeEntries has to run before the request goes out, because it
 * leaves the new songs in PlayerDataManager, where NoticeSongMilestone picks them up after
 * acceptance.
 */
namespace Quorvel.Client;

// Sending a played move, and what the server's verdict does to the screen.
public sealed partial class UIGamePage
{
    /// <summary>A move scoring more than this, with my score leading, may ask for a review.</summary>
    private const int ReviewAbovePoints = 30;

    /// <summary>The theme's chart positions that count as its songs.</summary>
    private const int ThemeChartLength = 2000;

    private async Task SubmitMove()
    {
        GamePlayManager play = GamePlayManager.Instance;
        GameData game = play.gd!;
        Scene.Tasks.Start(FadeOutFirstGameInfoOverlay(), "Hide information");
        play.EvaluateCurrentMove(true);
        if (!play.submittableMove)
        {
            // With no invalid words to blame, the placement itself failed, so the board's own
            // error description is shown instead of a word list.
            if (play.invalidWords.Count == 0)
                ShowInvalidPlacement(play.boardErrorDescription);
            else
            {
                HighlightInvalidWords(play.invalidWords);
                ShowInvalidMove(lm.GameInvalidWordsLabel() + ":\n" + string.Join(' ', play.invalidWords));
            }
            return;
        }
        // Reached only by a submittable move: a locally rejected one leaves the last-turn and
        // board-switching state untouched.
        myLastTurnGameNr = game.game_nr;
        myLastTurnTimestamp = Scene.Clock.time;
        play.previousBoardGameNr = game.game_nr;
        // This deadline is in GetCurrentTS time while the next-board button below expires in
        // Scene.Clock time, so each must be compared with its own clock.
        play.backToPreviousBoardDeadline = Utilities.Instance.GetCurrentTS() + BackToBoardSeconds;
        showNextBoardButtonExpireTime = Scene.Clock.time + NextBoardWindowSeconds;
        showNextBoardButtonGameNr = game.game_nr;
        play.nextBoardGameNr = play.GetNextBoardGameNr(true);

        string placed = GetMoveableTilesOnBoard();
        string keptOnRack = GetTilesOnRack(false);
        // Asks for as many letters as were placed, three for three tiles; the empty argument is
        // where a swap passes the letters it hands back.
        string drawn = game.DrawTilesFromTilebag(placed.Length, keptOnRack, "", Utilities.Instance.rng);
        string playedWords = play.GetPlayedWordsString();
        string proof = MoveProof.Build(
            game.game_nr,
            play.currentMoveScore,
            placed,
            drawn,
            PlayerDataManager.Instance.MyPlayerNr,
            playedWords,
            play.maxWordMultiplierInCurrentMove
        );
        await GameScreenRequests.SubmitMove(
            game.game_nr,
            play.BuildSubmittedWordsString(false),
            Utilities.Instance.EncryptString(proof),
            ThemeEntries(game, playedWords),
            AfterSubmitMove,
            OnNetworkError
        );
    }

    /// <summary>
    /// The songs this move plays for my first time, kept as my latest move's songs; the server hears of those on the
    /// chart. Outside the song dictionary the field is empty and my latest songs stay as they were.
    /// </summary>
    private static string ThemeEntries(GameData game, string playedWords)
    {
        if (game.dictionary_nr != GameData.ThemeDictionary)
            return "";
        PlayerDataManager players = PlayerDataManager.Instance;
        List<int> fresh =
        [
            .. DictionaryDataManager
                .Instance.myTop2000Data.FindSongPositions(playedWords.Split(','))
                .Where(position => !players.playedTop2000Songs.Contains(position)),
        ];
        // Songs beyond the chart length are kept here but not sent: with new positions 1500 and
        // 2100, both are stored and only 1500 goes to the server.
        players.newTop2000SongsPlayedInMostRecentMove = fresh;
        return Wire.Join(fresh.Where(position => position <= ThemeChartLength));
    }

    public void AfterSubmitMove(string serverResponse)
    {
        if (ServerReplyText.IsError(serverResponse))
        {
            ShowPopupMessage(serverResponse);
            return;
        }
        if (!JsonHelper.TryFromJson(serverResponse, out MoveResultData? result))
        {
            // A verdict that cannot be read says nothing of the move: the game as the server holds it will.
            Log.Warning("The verdict of a move cannot be read");
            SyncGameData(true);
            return;
        }
        GameData game = GamePlayManager.Instance.gd!;
        switch (result.result_code)
        {
            case MoveResultData.InvalidWords:
                // Upper-casing comes before Distinct, so the same word in two casings is marked
                // and listed once.
                List<string> rejected = [.. result.invalid_words.Select(w => w.ToUpperInvariant()).Distinct()];
                HighlightInvalidWords(rejected);
                invalidMoveText = CreateInvalidWordsMessage(new MoveResultData { invalid_words = [.. rejected] });
                boardSurface?.ShowMessages();
                return;
            case MoveResultData.Refused:
                SyncGameData(true);
                invalidMoveText = result.error_msg;
                boardSurface?.ShowMessages();
                ShowPopupMessage(result.error_msg);
                return;
        }
        // Every result code other than the two handled above lands here and counts as an accepted
        // move.
        NoticeRareWord(game, result);
        if (game.dictionary_nr == GameData.ThemeDictionary)
            NoticeSongMilestone();
        if (MyScoreLeads(game) && (result.points > ReviewAbovePoints || EndsTheGame(game)))
            TriggerReview();
        UIScreenController.Instance.RemoveAllDisplayedNotifications();
        Scene.Tasks.Start(
            GameDataManager.Instance.PerformImmediateSpecificSync(game.game_nr, false),
            "Sync after my move"
        );
    }

    /// <summary>The move's new songs join the ones I have played; crossing a threshold is a milestone.</summary>
    private void NoticeSongMilestone()
    {
        PlayerDataManager players = PlayerDataManager.Instance;
        // The count and its next threshold are read before the merge. Going from 98 to 101 songs
        // with a threshold of 100 announces 100; asked afterwards, the manager would be working
        // from 101. One move announces at most one milestone, and -1 announces none.
        int before = players.playedTop2000Songs.Count;
        int next = MilestoneManager.Instance.GetNextTop2000SongsPlayedMilestoneCount(before);
        players.playedTop2000Songs =
        [
            .. players.playedTop2000Songs.Concat(players.newTop2000SongsPlayedInMostRecentMove).Distinct(),
        ];
        int after = players.playedTop2000Songs.Count;
        if (after > before && next != -1 && after >= next)
        {
            MilestoneNotificationManager.Instance.AddToQueue(lm.MilestoneNotificationNTop2000Songs(next));
            Scene.Tasks.Start(players.SyncMyMilestoneData(""), "Milestone counters");
        }
    }

    private void NoticeRareWord(GameData game, MoveResultData result)
    {
        // The shorter length bounds the loop, so a word without a frequency is ignored and neither
        // array is read past its end.
        int count = Math.Min(result.valid_words.Length, result.valid_word_frequencies.Length);
        if (hideRareWordPopups || count == 0)
            return;
        int rarest = 0;
        for (int i = 1; i < count; i++)
        {
            // The strict comparison keeps the earliest word on a tie: frequencies 4, 1, 1 choose
            // the second word.
            if (result.valid_word_frequencies[i] < result.valid_word_frequencies[rarest])
                rarest = i;
        }
        int frequency = result.valid_word_frequencies[rarest];
        // Dictionary 0 compares with a threshold looked up at run time, 1 and 3 accept a frequency
        // of at most 1, and any other dictionary shows no notice.
        bool rare = game.dictionary_nr switch
        {
            0 => DictionaryDataManager.Instance.GetRarePlayThreshold(0) >= frequency,
            1 or 3 => frequency <= 1,
            _ => false,
        };
        if (rare)
            Scene.Tasks.Start(ShowRareWordMessageOverlay(result.valid_words[rarest], frequency), "Rare word");
    }

    /// <summary>
    /// A shared top score counts as leading. Only the first nplayers scores are compared, and
    /// taking at least one keeps Max from throwing on an empty sequence.
    /// </summary>
    private static bool MyScoreLeads(GameData game) =>
        game.player_index < game.scores.Length
        && game.scores[game.player_index] == game.scores.Take(Math.Max(game.nplayers, 1)).Max();

    /// <summary>
    /// The stored turn count is read before the sync is started, so the move just made is expected
    /// to be missing from it: with two players, a count of 1 means this move was the last.
    /// </summary>
    private static bool EndsTheGame(GameData game) =>
        game.is_last_round
        && game.n_turns_in_last_round == game.nplayers - 1
        && !GamePlayManager.Instance.thisGameHasFinished;

    /// <summary>The review prompt decides by its own gates whether it shows.</summary>
    private static void TriggerReview() =>
        QuorvelApp.Current.Scene.Tasks.Start(
            GooglePlayReviewManager.Instance.TriggerGooglePlayReviewRequest(),
            "Review prompt"
        );
}
