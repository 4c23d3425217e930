using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>Lays a play that the scripted player found, tile by tile with the pointer, as a player would.</summary>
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
}
