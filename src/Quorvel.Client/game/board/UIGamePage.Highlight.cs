namespace Quorvel.Client;

// The others' moves since mine, coloured one colour a move, each with a bubble of who played it and for how much.
public sealed partial class UIGamePage
{
    // Each listed move keeps its bubble this long before it fades.
    private const float BubbleSecondsPerMove = 3.5f;
    private const float BubbleFadeSeconds = 0.4f;

    public void ToggleHighlightingOfMostRecentMoves(bool doHighlight, bool showTooltips)
    {
        GameData? game = GamePlayManager.Instance.gd;
        if (game is null)
            return;
        List<MoveData> moves = RecentMoves.Choose(
            GamePlayManager.Instance.previousMoves,
            game.player_nrs,
            PlayerDataManager.Instance.MyPlayerNr,
            uiMode == REPLAY,
            turnNrOnDisplay
        );
        for (int k = 0; k < moves.Count; k++)
        {
            foreach ((int row, int col) in RecentMoves.LaidSquares(moves[k]))
                ToggleBoardTileHighlighting(row, col, doHighlight, k);
        }
        if (!doHighlight)
            DestroyTooltips(false);
        else if (showTooltips && moves.Count > 0)
            CreateMoveToolTips(moves);
        boardSurface?.Redraw();
    }

    public void ToggleBoardTileHighlighting(int row, int col, bool doHighlight, int colorIdx)
    {
        if (TileAt(row, col) is not { isMovable: false } tile)
            return;
        tile.background = doHighlight ? BoardColors.LastMove(colorIdx) : BoardColors.TileColorBoardFixed;
        tile.letterColor = doHighlight && tile.theLetterValue == 0 ? BoardColors.HighlightedBlankLetter : Colors.Black;
    }

    public void CreateMoveToolTips(List<MoveData> moves)
    {
        GameData game = GamePlayManager.Instance.gd!;
        int[,] map = new int[BoardSize, BoardSize];
        for (int row = 0; row < BoardSize; row++)
        {
            for (int col = 0; col < BoardSize; col++)
                map[row, col] = boardSlots[row, col].occupied ? BubblePlacement.Tile : 0;
        }
        float now = Scene.Clock.time;
        for (int k = 0; k < moves.Count; k++)
        {
            MoveData move = moves[k];
            var squares = RecentMoves.LaidSquares(move).ToList();
            if (squares.Count == 0)
                continue;
            string text = BubbleText(game, move);
            int width = BubbleCells(text);
            (int row, int col, int anchor) place =
                BubblePlacement.Choose(map, squares[0], squares[^1], !move.RunsAlongRow, width)
                ?? (squares[0].row, squares[0].col, 0);
            BubblePlacement.Cover(map, place.row, place.col, place.anchor, width);
            prevMoveTooltips.Add(
                new Bubble
                {
                    text = text,
                    row = place.row,
                    col = place.col,
                    anchor = place.anchor,
                    accent = BoardColors.LastMove(k),
                    bornAt = now,
                    fadeAfter = BubbleSecondsPerMove * moves.Count,
                }
            );
        }
        Scene.Tasks.Start(FadeBubbles([.. prevMoveTooltips]), "Move bubbles");
    }

    /// <summary>
    /// How many squares a move's bubble spans, its tile's own square included, measured as the board draws it: it
    /// begins a little inside the far side of its tile's square.
    /// </summary>
    private const double TextMeasureSlack = 1.02;

    public static int BubbleCells(string text)
    {
        const double Side = BoardLayout.BoardCell;
        const double Pitch = BoardLayout.BoardCell + BoardLayout.BoardSpacing;
        FormattedText drawn = BoardView.BubbleText(text, Side, false, Brushes.White);
        // Text measured at one size comes out a hair wider or narrower at another: a little room for that.
        double width = BoardView.BubbleSize(drawn, Side, false).width * TextMeasureSlack;
        return (int)Math.Ceiling((width + Side * (1 - BoardView.BubbleInset) + BoardLayout.BoardSpacing) / Pitch);
    }

    /// <summary>"Bram: 26p", or "You: 26p"; with the empty-rack bonus when the player earned one.</summary>
    public string BubbleText(GameData game, MoveData move)
    {
        BoardPlayer? player = move.player_index is >= 0 and < GameData.Slots ? playerInfo[move.player_index] : null;
        bool mine =
            move.player_index < game.player_nrs.Length
            && game.player_nrs[move.player_index] == PlayerDataManager.Instance.MyPlayerNr;
        // Drawn as plain text, so a name is shown as written and can carry no markup into the bubble.
        string name = mine ? lm.YouLabel() : player?.player_name ?? "";
        string text = name + ": " + Wire.Text(move.points) + "p";
        int bonus = move.player_index < game.empty_rack_bonus.Length ? game.empty_rack_bonus[move.player_index] : 0;
        return bonus > 0 ? text + " + " + Wire.Text(bonus) + " bonus" : text;
    }

    private async Task FadeBubbles(List<Bubble> bubbles)
    {
        float end = bubbles.Max(bubble => bubble.bornAt + bubble.fadeAfter) + BubbleFadeSeconds;
        while (Scene.Clock.time < end && bubbles.Any(prevMoveTooltips.Contains))
        {
            await Scene.Tasks.Delay(0.1f);
            if (bubbles.Any(bubble => Scene.Clock.time > bubble.bornAt + bubble.fadeAfter))
            {
                UIScreenController.Instance.SetFPS(60, 0.1f);
                boardSurface?.Redraw();
            }
        }
        prevMoveTooltips.RemoveAll(bubbles.Contains);
        boardSurface?.Redraw();
    }

    /// <summary>How visible a bubble is now: whole until its time is up, then fading.</summary>
    public double BubbleOpacity(Bubble bubble) =>
        bubble.isScore
            ? 1
            : Math.Clamp(1 - (Scene.Clock.time - bubble.bornAt - bubble.fadeAfter) / BubbleFadeSeconds, 0, 1);
}
