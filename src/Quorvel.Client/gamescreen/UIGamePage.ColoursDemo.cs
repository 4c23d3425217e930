namespace Quorvel.Client;

// The board the player recolours: a game of nobody's, with the game's own name laid across and down it, so that the
// tiles show against the new colours.
public sealed partial class UIGamePage
{
    private const string DemonstrationType = "D0-N1-GS1-BS1";
    private const string DemonstrationRack = "ABCDEFG";

    // QUORVEL across the middle row, and down the middle column through its R.
    private const string DemonstrationMoves = "m0-1-0-H-7-4-QUORVEL-0--5,m1-1-0-V-4-7-QUOrVEL-0--5";

    /// <summary>A day of no holiday, so that the board has no seasonal squares.</summary>
    private const int DemonstrationDay = 1_767_225_600 + 10 * 86400;

    public static GameData DemonstrationGame(int me)
    {
        var game = new GameData
        {
            game_nr = 0,
            game_type = DemonstrationType,
            moves = DemonstrationMoves,
            racks_at_start = [DemonstrationRack],
            player_nrs = [me, 0, 0, 0],
            invited_players = [0, 0, 0, 0],
            creation_date_ts = DemonstrationDay,
            rematch_gamenr = -1,
        };
        ReceivedGames.ApplyGameType(game);
        game.seasonal_bonus_low_slots = game.seasonal_bonus_high_slots = "";
        ReceivedGames.SetLocalState(game, null);
        game.ProcessMoves(GameData.AllMoves, me);
        return game;
    }

    /// <summary>
    /// Opens the recolouring on the demonstration board: the player's own colours for an empty colour string, or a
    /// set shared from the chat of the game <paramref name="callerGameNr"/> (0 for none) on trial.
    /// </summary>
    public void OpenRecolouring(string colorString, int callerGameNr)
    {
        int me = PlayerDataManager.Instance.MyPlayerNr;
        GameData game = DemonstrationGame(me);
        GamePlayManager play = GamePlayManager.Instance;
        play.gd = game;
        play.thisGameHasFinished = false;
        play.previousMoves = game.GetMovesAsMoveDataArray();
        play.rules = new MoveRules(game);
        play.evaluation = new();
        Array.Fill(playerInfo, null);
        SetupRecolorGUI(colorString, callerGameNr);
        Scene.Tasks.Start(UIScreenController.Instance.Show(UIScreenController.GameScreenId, 0.05f), "Recolouring");
    }
}
