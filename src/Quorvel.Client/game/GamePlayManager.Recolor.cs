namespace Quorvel.Client;

// The demonstration board on which a player tries out square colours.
public sealed partial class GamePlayManager
{
    /// <summary>The game's own name, laid three times so that every kind of square sits near a tile.</summary>
    private const string DemoWord = "QUORVEL";

    /// <summary>15 March 2025: a day of no holiday, so the demonstration board has no seasonal pictures.</summary>
    private const int OrdinaryDay = 1742040000;

    /// <summary>Opens the board recolouring with a shared scheme, for the game on screen or none (0).</summary>
    public void OpenColorCustomizationPage(string colorString, int gameNr)
    {
        gd = RecolorDemoGame();
        rules = new MoveRules(gd);
        evaluation = new();
        thisGameHasFinished = false;
        previousMoves = gd.GetMovesAsMoveDataArray();
        Page.OpenRecolouring(colorString, gameNr);
    }

    /// <summary>
    /// A standard board of the extended Dutch list with "ABCDEFG" on every rack and the game's name across row 7 from
    /// column 4, down column 5 from row 6 and across row 10 from column 1, each crossing the one before.
    /// </summary>
    public static GameData RecolorDemoGame()
    {
        TileTable tiles = TileTables.For(DictionaryCatalogue.DutchExtended);
        var game = new GameData
        {
            game_type = "D0-N2-GS1-BS1",
            creation_date_ts = OrdinaryDay,
            rematch_gamenr = -1,
        };
        game.ExtractGameSettingsFromGameType(tiles.Letters, tiles.Values, tiles.Frequencies, TimeZoneInfo.Utc);
        game.racks = ["ABCDEFG", "ABCDEFG", "ABCDEFG", "ABCDEFG"];
        game.seasonal_bonus_low_slots = game.seasonal_bonus_high_slots = "";
        for (int i = 0; i < DemoWord.Length; i++)
        {
            Lay(game, 7, 4 + i, DemoWord[i]);
            Lay(game, 6 + i, 5, DemoWord[i]);
            Lay(game, 10, 1 + i, DemoWord[i]);
        }
        return game;
    }

    private static void Lay(GameData game, int row, int col, char letter) =>
        game.boardLetterMatrix[row, col] = game.boardDisplayLetterMatrix[row, col] = letter;
}
