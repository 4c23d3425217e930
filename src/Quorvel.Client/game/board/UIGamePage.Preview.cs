namespace Quorvel.Client;

// What the move being laid is worth: a bubble by its first new tile, each tile's share, and the bonus line.
public sealed partial class UIGamePage
{
    /// <summary>A bubble on the board: a score of the move being laid, or a recent move's name and points.</summary>
    public sealed class Bubble
    {
        public string text = "";
        public int row;
        public int col;

        /// <summary>Which corner of its tile the bubble sits at: 0 above right, 1 below right, 2 below left, 3 above left.</summary>
        public int anchor;

        /// <summary>Set on the green preview of the move being laid.</summary>
        public bool isScore;
        public Color accent = Colors.White;
        public float bornAt;
        public float fadeAfter = float.MaxValue;
        public bool visible = true;

        /// <summary>Hides the bubble while a zoom has moved its square out of the board's area.</summary>
        public readonly TooltipManager tooltip = new();
    }

    public Bubble? scoreTooltip;
    public List<Bubble> prevMoveTooltips = [];

    public void VisualizeMoveScore()
    {
        GamePlayManager play = GamePlayManager.Instance;
        if (uiMode is REPLAY or PUZZLE || !play.submittableMove)
            return;
        MoveWord main = play.mainMoveWord;
        int offset = main.display_word.TakeWhile(char.IsLower).Count();
        if (offset >= main.display_word.Length)
            offset = main.display_word.Length - 1;
        (int row, int col) =
            main.dir == MoveWord.AlongRow ? (main.row, main.col + offset) : (main.row + offset, main.col);
        scoreTooltip = new Bubble
        {
            text = Wire.Text(play.currentMoveScore),
            row = row,
            col = col,
            // By the tile's left side, or its right on the first column.
            anchor = col == 0 ? 1 : 2,
            isScore = true,
            visible = !letterSelectionOpen,
        };
        VisualizeTileScore(main);
        foreach (MoveWord word in play.secondaryMoveWords)
            VisualizeTileScore(word);
        ShowCurrentMoveBonus(play.currentMoveBonus);
        boardSurface?.Redraw();
    }

    public void VisualizeTileScore(MoveWord word)
    {
        int[,] scores = GamePlayManager.Instance.tileScoreMatrix;
        for (int i = 0; i < word.Length; i++)
        {
            (int row, int col) = word.dir == MoveWord.AlongRow ? (word.row, word.col + i) : (word.row + i, word.col);
            if (row < scores.GetLength(0) && col < scores.GetLength(1) && scores[row, col] > 0)
                ShowTileScore(row, col, scores[row, col]);
        }
    }

    public void ShowTileScore(int row, int col, int val)
    {
        if (TileAt(row, col) is { } tile)
            tile.shownScore = val;
    }

    public void ClearTileScoreVisualization(int tileIndex)
    {
        if (uiMode != RECOLOR)
            tiles[tileIndex].shownScore = 0;
    }

    public void ClearAllTileScoreVisualizations()
    {
        foreach (TileManager tile in tiles)
            ClearTileScoreVisualization(tile.tileIndex);
    }

    public void ShowCurrentMoveBonus(int theBonus)
    {
        GameData? game = GamePlayManager.Instance.gd;
        if (theBonus <= 0 || game is null)
            ShowDefaultNotification();
        else if (game.longword_bonus)
            ShowCustomNotification(lm.GameBonusScoreTextLongWord(theBonus), 0);
        else
            ShowCustomNotification(lm.GameBonusScoreTextBingo(theBonus), 0);
    }

    public void DestroyTooltips(bool includeScoreTooltip)
    {
        if (includeScoreTooltip)
            scoreTooltip = null;
        prevMoveTooltips.Clear();
        boardSurface?.Redraw();
    }

    public void ToggleScoreTooltipVisibility(bool isVisible)
    {
        if (scoreTooltip is not null)
            scoreTooltip.visible = isVisible && uiMode != PUZZLE;
        boardSurface?.Redraw();
    }
}
