namespace Quorvel.Client;

/// <summary>Builds the model of one game's row from the game as the list build found it. A plain function of its inputs.</summary>
public static class GameRowBuilder
{
    /// <summary>Below this many seconds a move, a game counts as clocked on its row.</summary>
    public const int ClockedBelow = 1000;

    /// <summary>More than a week a move: the game has no time limit to speak of.</summary>
    private const int NoTimeLimitAbove = 604800;

    /// <summary>A game of that kind idle for four weeks may be claimed.</summary>
    private const int ClaimableAfter = 2419200;

    private const string TournamentColour = "#85A5BF";

    public static GameRowModel Build(GameData gd, GameListCategory category, bool isLast, bool showFlags, RowContext c)
    {
        LanguageManager lm = c.Lm;
        int n = gd.nplayers;
        int[] seats = Pad(gd.player_nrs, n);
        int[] invitedTo = Pad(gd.invited_players, n);
        bool iAmInvited = invitedTo.Contains(c.Me);
        bool isFull = GameDataManager.NumberOfOpenSpots(gd) == 0;
        bool finished = gd.has_finished_flag != 0;
        bool isClocked = gd.time_per_move < ClockedBelow;
        bool myTurn = gd.turn_index == gd.player_index;
        bool inReadyCheck = c.Now < gd.game_start_ts && isClocked && isFull;
        bool isTournament = gd.tournament_nr >= 0;

        string centre = "";
        if (!isFull)
            centre = RowTexts.Waiting(lm, n, seats, invitedTo, iAmInvited);
        else if (inReadyCheck)
            centre = White(lm.GameListItemInReadyCheck());
        else if (gd.moves.Length == 0)
            centre = White(myTurn ? lm.GameListItemMakeTheFirstMove() : lm.GameListItemWaitingForTheFirstMove());
        else
            centre = LastMoveLine.Of(gd, lm, slot => SlotName(gd, slot, c)) + RowTexts.TurnLine(gd, myTurn, c);

        if (finished)
            centre = RowTexts.Result(gd, c) ?? centre;

        bool noTimeLimit = gd.tournament_nr < 1 && gd.time_per_move > NoTimeLimitAbove && !finished && !iAmInvited;
        if (noTimeLimit && gd.GetTimeSinceLastMove(c.Now) > ClaimableAfter)
            centre = lm.GameListVictoryClaimableText(myTurn);

        bool scheduled = gd.tournament_nr > 0 && gd.game_start_ts > c.Now;
        // Written by its organiser: capitals first, then escaped for the markup only, as the label shows plain text.
        string tournament = gd.tournament_nr > 0 ? c.TournamentName(gd.tournament_nr).ToUpperInvariant() : "";
        if (scheduled)
            centre =
                White(lm.GameListScheduledTimeLeft(gd.game_start_ts - c.Now))
                + "<color="
                + TournamentColour
                + ">\n"
                + RichText.Escape(tournament)
                + "</color>";

        List<RowOpponent> opponents = Opponents(gd, seats, invitedTo, c);
        float progress = gd.GetGameProgress();
        return new GameRowModel
        {
            GameNr = gd.game_nr,
            Category = category,
            IsLastOfSection = isLast,
            Clock = new RowClock(
                gd.game_nr,
                n,
                finished,
                isFull,
                isClocked,
                isTournament,
                myTurn,
                gd.last_update_ts,
                isFull ? gd.current_turn_deadline_ts : 0
            ),
            CentreMarkup = centre,
            Opponents = opponents,
            OpponentNames = string.Join(", ", opponents.Where(o => o.PlayerNr > 0).Select(o => o.Name)).Trim(),
            LongWord = gd.longword_bonus,
            ShowDictionary = showFlags,
            DictionaryNr = gd.dictionary_nr,
            Veiled = finished && gd.player_has_seen_finish || Slot(gd.resign_flags, gd.player_index),
            NoTimeLimit = noTimeLimit,
            Scheduled = scheduled,
            TournamentName = gd.tournament_nr > 0 && !scheduled ? tournament : "",
            Progress = progress,
            StandingColour = isFull ? ScoreBar.Colour(gd, progress) : null,
            CountdownSeconds =
                isClocked && isFull && !finished && !inReadyCheck ? gd.current_turn_deadline_ts - c.Now : null,
            Unread = c.Unread(gd),
        };
    }

    /// <summary>
    /// A clocked game that has passed its start without everyone ready, and has barely begun, is ended by the store.
    /// </summary>
    public static bool FailedItsReadyCheck(GameData gd, int now) =>
        gd.time_per_move < ClockedBelow
        && gd.moves.Length <= 2
        && !(now < gd.game_start_ts && GameDataManager.NumberOfOpenSpots(gd) == 0)
        && !gd.is_terminated_clocked_game
        && gd.game_start_ts < now
        && !gd.EveryoneIsReady();

    private static List<RowOpponent> Opponents(GameData gd, int[] seats, int[] invitedTo, RowContext c)
    {
        var found = new List<RowOpponent>();
        for (int i = 0; i < gd.nplayers && found.Count < 3; i++)
        {
            if (seats[i] == c.Me || invitedTo[i] == c.Me)
                continue;
            bool onlyInvited = seats[i] == 0;
            PublicPlayerData? record = c.Player(onlyInvited ? invitedTo[i] : seats[i]);
            found.Add(
                new RowOpponent(
                    record?.player_nr ?? 0,
                    record?.player_name ?? "",
                    record?.profile_picture_id ?? "",
                    onlyInvited
                )
            );
        }
        return found;
    }

    private static string SlotName(GameData gd, int slot, RowContext c) =>
        slot == gd.player_index
            ? c.Lm.GameListItemYouLabel()
            : RichText.Escape(c.Player(Slot(gd.player_nrs, slot))?.player_name);

    internal static string White(string text) => "<color=#FFFFFF>" + text + "</color>";

    // A plain loop: a query over numbers here had the start of the game compile its machinery for the first row.
    private static int[] Pad(int[] values, int n)
    {
        var padded = new int[Math.Max(n, 0)];
        for (int i = 0; i < padded.Length; i++)
            padded[i] = Slot(values, i);
        return padded;
    }

    internal static int Slot(int[] values, int i) => i >= 0 && i < values.Length ? values[i] : 0;

    private static bool Slot(bool[] values, int i) => i >= 0 && i < values.Length && values[i];
}
