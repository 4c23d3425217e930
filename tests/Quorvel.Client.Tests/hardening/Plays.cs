using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>
/// The moves of a game under trial: my plays, found by the scripted player and laid tile by tile with the pointer as a
/// player would, and the opponent's answers over the wire.
/// </summary>
internal static class Plays
{
    public static async Task Lay(Journey journey, GameData game, ScriptedMove move)
    {
        MoveWord word = move.Evaluation.MainWord;
        int laid = 0;
        for (int i = 0; i < word.raw_word.Length && laid < move.Laid.Length; i++)
        {
            int row = word.dir == MoveWord.DownColumn ? word.row + i : word.row;
            int col = word.dir == MoveWord.DownColumn ? word.col : word.col + i;
            if (game.boardLetterMatrix[row, col] != GameData.EmptySquare)
                continue;
            char letter = move.Laid[laid++];
            journey.Lay(letter, row, col);
            UIGamePage page = journey.Page;
            if (letter != GameData.Blank)
                continue;
            await journey.App.Until(() => page.letterSelectionOpen, "the blank picker");
            page.OnLetterSelectionClick(char.ToUpperInvariant(word.display_word[i]), page.letterSelectionBlankIndex);
        }
        journey.App.Frames(10);
    }

    public static bool Shown(Journey journey, string buttonName) =>
        journey
            .App.Window.GetVisualDescendants()
            .OfType<Button>()
            .Any(button => button.Name == buttonName && button.IsEffectivelyVisible);

    /// <summary>Lays a play and presses Play until the server has it: a lost reply may need a second press.</summary>
    /// <param name="settled">
    /// What must be over before the server is asked whether it has the move, such as a restart of the server that the
    /// move set off: a question put to a server while it stops is cut off with it.
    /// </param>
    public static async Task UntilTheServerHasIt(Journey journey, Func<Task>? settled = null)
    {
        int before = (await journey.Game.FetchAsync(journey.Seat)).GetNumberOfMoves();
        for (int attempt = 0; attempt < 3; attempt++)
        {
            await journey.App.Until(() => journey.Page.myTurn && journey.Page.pageVisible, "my turn");
            // My word may have been rare: its notice covers the rack until I close it.
            if (Shown(journey, "RareWordClose"))
                journey.Click("RareWordClose");
            // So may the first game's hint, which lies over the board.
            if (Shown(journey, "FirstGameClose"))
                journey.Click("FirstGameClose");
            GameData game = GamePlayManager.Instance.gd!;
            if (journey.Page.MovableTiles.All(tile => !tile.IsOnBoard))
                await Lay(journey, game, ScriptedGame.FindPlay(game, journey.Seat)!);
            journey.PastTheOpening();
            journey.Click("PlayButton_play");
            if (Shown(journey, "OkButton"))
                journey.Click("OkButton");
            journey.App.Seconds(30);
            if (settled is not null)
                await settled();
            if ((await journey.Game.FetchAsync(journey.Seat)).GetNumberOfMoves() == before + 1)
                return;
        }
        Assert.Fail("the move never reached the server");
    }

    public static async Task Answer(Journey journey)
    {
        int other = 1 - journey.Seat;
        GameData theirs = await journey.Game.FetchAsync(other);
        Assert.True((await journey.Game.PlayAsync(other, theirs, ScriptedGame.FindPlay(theirs, other)!)).IsAccepted);
        journey.App.Seconds(20);
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.GetNumberOfMoves() == theirs.GetNumberOfMoves() + 1,
            "their answer in the window"
        );
    }
}
