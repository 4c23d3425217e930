namespace Quorvel.Client;

// Opening a puzzle: it is shown as a game of its own, whose tiles lie where the player's progress left them.
public sealed partial class GamePlayManager
{
    /// <summary>The open puzzle; null while a game is open.</summary>
    public PuzzleData? pd;

    /// <summary>The player's progress on the open puzzle.</summary>
    public PuzzleProgress? pp;

    /// <summary>Opens a puzzle on the game screen in its puzzle mode.</summary>
    public async Task OpenPuzzle(PuzzleData thePuzzelData)
    {
        PuzzleProgress? progress = PuzzleDataManager.Instance.GetPuzzleProgressObject(
            thePuzzelData.dictionary_nr,
            thePuzzelData.puzzle_nr
        );
        if (progress is null)
        {
            Log.Warning("A puzzle without progress cannot be opened");
            return;
        }
        pd = thePuzzelData;
        pp = progress;
        var game = new GameData(thePuzzelData, PlayerDataManager.Instance.MyPlayerNr);
        // The tiles lie where the player left them: the progress keeps one record with the game for both.
        if (progress.tile_locations is { } kept && TileLocationRules.IsValid(kept, game.racks[0]))
            game.tile_locations = kept;
        else
            progress.tile_locations = game.tile_locations;
        gd = game;
        previousMoves = [];
        thisGameHasFinished = false;
        currentBoardGameNr = -1;
        for (int slot = 0; slot < GameData.Slots; slot++)
            Page.playerInfo[slot] = null;
        rules = new MoveRules(game);
        evaluation = new();
        AdManager.Instance.RequestInterstitialAd();
        await Page.SetupPuzzleGUI();
        await UIScreenController.Instance.Show(UIScreenController.GameScreenId, 0.05f);
        QuorvelStatusBar.Instance.SetHeaderText("");
    }

    /// <summary>Whether the screen shows a puzzle.</summary>
    public bool PuzzleIsOpen => pd is not null && Page.uiMode == UIGamePage.PUZZLE;
}
