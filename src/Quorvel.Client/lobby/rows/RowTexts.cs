/*
 * Chooses the language manager's text for a game's state and wraps it in colour markup where the
 * row needs it. GameRowBuilder.Build calls Waiting while seats are open, appends TurnLine to the
 * last move of a full game, and lets Result replace either once the game has finished. Nothing is
 * kept between calls.
 */
namespace Quorvel.Client;

/// <summary>The centre texts of a row: what an open game waits for, whose turn it is, and a finished game's result.</summary>
internal static class RowTexts
{
    private const string Invited = "#CEEAFF";
    private const string TurnColour = "#FFC000";
    private const string SeenResult = "#AAAAAA";
    private const string NewResult = "#00C4FF";

    public static string Waiting(LanguageManager lm, int n, int[] seats, int[] invitedTo, bool iAmInvited)
    {
        if (iAmInvited)
            return "<color=" + Invited + ">" + lm.GameListItemYouWereInvited() + "</color>";
        // Must come before the query below, as Enumerable.Range throws on a negative count.
        if (n < 1)
            return lm.GameListItemWaitingForResponses();
        // A seat held for an invited player is not open: seats {7, 0} with invitedTo {0, 9} waits
        // for a response, not an opponent.
        bool openSeat = Enumerable.Range(0, n).Any(i => seats[i] == 0 && invitedTo[i] == 0);
        if (openSeat)
            return n == 2 ? lm.GameListItemFindingOpponent() : lm.GameListItemFindingOpponents();
        return n == 2 ? lm.GameListItemWaitingForResponse() : lm.GameListItemWaitingForResponses();
    }

    public static string TurnLine(GameData gd, bool myTurn, RowContext c)
    {
        if (myTurn)
            return "";
        // Escaped because the name goes into markup.
        string name = RichText.Escape(c.Player(GameRowBuilder.Slot(gd.player_nrs, gd.turn_index))?.player_name);
        return "\n<size=28><color=" + TurnColour + ">" + c.Lm.GameListItemOpponentTurn(name) + "</color></size>";
    }

    /// <summary>The finished game's result; null when its winner's record is not cached.</summary>
    public static string? Result(GameData gd, RowContext c)
    {
        LanguageManager lm = c.Lm;
        // Comes first, so a solo game shows its score even when terminated.
        if (gd.nplayers == 1)
            return "<color="
                + TurnColour
                + ">"
                + Wire.Text(GameRowBuilder.Slot(gd.scores, gd.player_index))
                + "p</color>";
        string text;
        if (gd.is_terminated_clocked_game)
            text = lm.GameListItemGameOverTerminated();
        else
        {
            // A negative index means a tie. On null, Build keeps the centre text it already had.
            int winner = GameDataManager.GetWinnerIndex(gd);
            if (winner < 0)
                text = lm.GameListItemGameOverTie();
            else if (winner == gd.player_index)
                text = lm.GameListItemGameOverYouWon();
            else if (c.Player(GameRowBuilder.Slot(gd.player_nrs, winner)) is { } record)
                text = lm.GameListItemGameOverOpponentWon(RichText.Escape(record.player_name));
            else
                return null;
        }
        return "<color=" + (gd.player_has_seen_finish ? SeenResult : NewResult) + ">" + text + "</color>";
    }
}
