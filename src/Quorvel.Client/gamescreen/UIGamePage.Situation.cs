/*
 * Derives my standing in the open game from its record and a given time, in one pass.
 * ComputeSituation writes the flags as a snapshot: they hold for the moment it was called and must
 * be computed again when the game changes.
 */
namespace Quorvel.Client;

// Where the open game stands for me: the flags that the set-up computes and every part of the screen reads.
public sealed partial class UIGamePage
{
    public bool imInvited;
    public bool imSignedUp;
    public bool imHost;
    public bool isClocked;
    public bool hasStarted;
    public bool hasFinished;
    public bool imAlone;
    public bool iResigned;
    public bool isFull;
    public bool showReplayIndicator;
    public bool openedAsPreview;
    public int lastGameNr = -1;

    /// <summary>Seconds from now to the turn's deadline; negative once it has passed.</summary>
    public int turnTimeLeft;

    private void ComputeSituation(GameData game, int now)
    {
        int me = PlayerDataManager.Instance.MyPlayerNr;
        // The clamp keeps a negative count from making Enumerable.Range throw below, and slots
        // from n upward are ignored.
        int n = Math.Clamp(game.nplayers, 0, GameData.Slots);
        myTurn = game.turn_index == game.player_index;
        imInvited = game.invited_players.Take(n).Contains(me);
        imSignedUp = game.player_nrs.Take(n).Contains(me);
        imHost = game.player_nrs.Length > 0 && game.player_nrs[0] == me;
        isClocked = game.IsClocked();
        isFull = game.IsFull();
        hasStarted = GamePlayManager.HasStarted(game, now);
        hasFinished = GamePlayManager.Instance.HasFinished();
        // Another slot breaks the solitude if it holds a different player's number or an
        // invitation. With two slots and me in slot 0, zeros in slot 1 of both arrays give true;
        // an invited number there gives false.
        imAlone = !Enumerable
            .Range(0, n)
            .Any(slot =>
                slot != game.player_index
                && (
                    At(game.player_nrs, slot) > 0 && At(game.player_nrs, slot) != me
                    || At(game.invited_players, slot) > 0
                )
            );
        iResigned = game.player_index < game.resign_flags.Length && game.resign_flags[game.player_index];
        turnTimeLeft = game.current_turn_deadline_ts - now;
    }

    /// <summary>
    /// A slot past the end of a shorter array reads as 0, which the tests above zero take as nobody
    /// there.
    /// </summary>
    private static int At(int[] values, int slot) => slot < values.Length ? values[slot] : 0;
}
