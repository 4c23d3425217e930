namespace Quorvel.Client;

/// <summary>One player's panel in the players area, as the set-up fills it.</summary>
public sealed record PlayerPanel(
    int Slot,
    int Position,
    string NameMarkup,
    string ScoreMarkup,
    string SecondLine,
    bool ToMove,
    bool Resigned,
    bool OpenSeat,
    bool Invited,
    bool FreeSwap,
    bool BlankToCome,
    bool PlayedLast,
    int PlayerNr,
    bool ContactMark = false,
    bool FinishedBonus = false,
    bool TimedOut = false,
    bool Uninvitable = false,
    bool InvitesOnPress = false,
    string ResignedLabel = "",
    bool ClockPanel = false
);

/// <summary>
/// What the player's own settings add to the panels: the ratings, a mark on each contact, and the letters of the racks
/// once the bag is empty, for the accounts that see them.
/// </summary>
public sealed record PanelExtras(
    bool ShowRatings,
    bool ShowContactMark,
    Func<int, int> RatingOf,
    Func<int, bool> IsContact,
    bool RevealRacks = false
)
{
    public static readonly PanelExtras None = new(false, false, _ => 0, _ => false);
}

/// <summary>Where each player sits in the players area, and what their panel says.</summary>
public static class PlayerPanels
{
    /// <summary>The position (0 top left, 1 top right, 2 bottom left, 3 bottom right) of each slot: mine comes first.</summary>
    public static int[] Positions(int nplayers, int myIndex, bool imAPlayer)
    {
        int n = Math.Clamp(nplayers, 1, GameData.Slots);
        int p = imAPlayer && myIndex > 0 && myIndex < n ? myIndex : 0;
        int[] positionOf = new int[n];
        for (int k = 0; k < n; k++)
            positionOf[(p + k) % n] = k;
        return positionOf;
    }

    public static bool LeftHand(int position) => position % 2 == 0;

    /// <summary>The slot whose turn the panels mark: in a replay the mover of the move shown, else the game's turn.</summary>
    public static int ToMove(GameData game, int mode, int turnNrOnDisplay, IReadOnlyList<MoveData> moves)
    {
        if (mode != UIGamePage.REPLAY)
            return game.turn_index;
        if (moves.Count == 0)
            return -1;
        return moves[Math.Clamp(Math.Min(turnNrOnDisplay, moves.Count - 1), 0, moves.Count - 1)].player_index;
    }

    /// <summary>The panels of a game. Names are players' own text: they are escaped before they enter markup.</summary>
    public static List<PlayerPanel> Build(
        GameData game,
        IReadOnlyList<BoardPlayer?> players,
        int mode,
        int turnNrOnDisplay,
        IReadOnlyList<MoveData> moves,
        LanguageManager lm,
        int me,
        PanelExtras? extras = null,
        int now = int.MinValue,
        bool readyCheck = false
    )
    {
        extras ??= PanelExtras.None;
        bool imAPlayer = game.player_nrs.Contains(me);
        bool imHost = game.player_nrs.Length > 0 && game.player_nrs[0] == me;
        int[] positions = Positions(game.nplayers, game.player_index, imAPlayer);
        bool finished = game.has_finished_flag == 1;
        bool noOpenSeat = GameDataManager.NumberOfOpenSpots(game) == 0;
        // A tournament game waits for its start time, and a clocked game for its ready check: nobody is to move before.
        bool waitsToStart = readyCheck || game.tournament_nr >= 1 && game.game_start_ts > now;
        int toMove = waitsToStart ? -1 : ToMove(game, mode, turnNrOnDisplay, moves);
        int best = Enumerable.Range(0, positions.Length).Select(slot => At(game.scores, slot)).DefaultIfEmpty(0).Max();
        var panels = new List<PlayerPanel>();
        for (int slot = 0; slot < positions.Length; slot++)
        {
            BoardPlayer? player = slot < players.Count ? players[slot] : null;
            bool known = player is { player_nr: > 0 };
            bool invited = known && At(game.invited_players, slot) > 0;
            int score = At(game.scores, slot);
            string scoreText = Wire.Text(score);
            string name = RichText.Escape(player?.player_name ?? "");
            bool leftHand = LeftHand(positions[slot]);
            string second = "";
            // A resigned player's card keeps its lines: the cover over it says that they dropped out.
            if (invited)
                second = "<color=#999999>" + lm.GameScreenInvitedLabel() + "</color>";
            else if (!known)
                second = "<color=#999999>" + lm.GameAvailableSpotLabel() + "</color>";
            else
                second = PanelSecondLine.Of(
                    game,
                    slot,
                    mode,
                    extras.ShowRatings,
                    extras.RatingOf(player!.player_nr),
                    leftHand,
                    extras.RevealRacks && game.nplayers == 2,
                    lm
                );
            bool playedLast = known && At(game.has_played_last_turn, slot) && !finished;
            // Once the bag is empty nobody can be skipped for good, and a player who is done is past their time-outs.
            bool timedOut = known && At(game.timeout_flags, slot) && game.n_tiles_in_bag > 0 && !playedLast;
            panels.Add(
                new PlayerPanel(
                    slot,
                    positions[slot],
                    invited ? "<color=#999999>" + name + "</color>" : "<color=#FFFFFF>" + name + "</color>",
                    score == best ? "<color=#88FF88>" + scoreText + "</color>" : scoreText,
                    second,
                    known && slot == toMove && !finished && noOpenSeat,
                    At(game.resign_flags, slot),
                    !known,
                    invited,
                    known && noOpenSeat && !At(game.free_swap_used, slot) && game.n_tiles_in_bag > 0,
                    known && noOpenSeat && At(game.n_blank_tiles_played, slot) < game.n_blank_tiles_per_player,
                    playedLast,
                    player?.player_nr ?? 0,
                    known && extras.ShowContactMark && extras.IsContact(player!.player_nr),
                    playedLast && At(game.empty_rack_bonus, slot) > 0,
                    timedOut,
                    invited && imHost && player!.player_nr != me,
                    !known && imAPlayer,
                    At(game.resign_flags, slot) ? lm.GameResignedLabel() : "",
                    // The clock of a game of three or four stands on the card of the player to move.
                    slot == game.turn_index
                        && !waitsToStart
                        && !finished
                        && game.time_per_move < MultiPlayerClockSeconds
                        && game.nplayers > 2
                )
            );
        }
        return panels;
    }

    /// <summary>Under this many seconds a move, a game of three or four shows its clock on a card.</summary>
    private const int MultiPlayerClockSeconds = 500;

    private static T At<T>(T[] values, int slot)
        where T : notnull => slot < values.Length ? values[slot] : default!;

    private static string At(string[] values, int slot) => slot < values.Length ? values[slot] ?? "" : "";
}
