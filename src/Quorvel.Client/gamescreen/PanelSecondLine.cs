namespace Quorvel.Client;

/// <summary>
/// The second line of a seated player's card, the later rules overruling the earlier: the rating (or the change a
/// finished game brought), then the bonus of a player who is done, then the tiles left once the bag is empty; and in
/// front of or after it, in red, the blanks that player still has to come.
/// </summary>
public static class PanelSecondLine
{
    private const string Grey = "<color=#888888>";
    private const string Red = "<color=#FF4C4C>";
    private const string End = "</color>";

    /// <summary>Where a rack's blank shows when the letters are revealed.</summary>
    private const char BlankShownAs = '#';

    public static string Of(
        GameData game,
        int slot,
        int mode,
        bool showRatings,
        int rating,
        bool leftHand,
        bool revealRack,
        LanguageManager lm
    )
    {
        bool finished = game.has_finished_flag == 1;
        string line = PlayerRatingLine.Of(game, slot, mode, showRatings, rating, leftHand, lm);
        int bonus = At(game.empty_rack_bonus, slot);
        if (At(game.has_played_last_turn, slot) && !finished && bonus > 0)
            line = Grey + Wire.Text(bonus) + " bonus" + End;
        string rack = slot < game.racks.Length ? game.racks[slot] ?? "" : "";
        if (game.n_tiles_in_bag == 0 && !finished && rack.Length > 0)
            line = revealRack
                ? Grey + rack.Replace(GameData.Blank, BlankShownAs) + End
                : Grey + lm.GameNumberOfTilesLeftText(rack.Length) + End;
        int blanksToCome = game.n_blank_tiles_per_player - At(game.n_blank_tiles_played, slot);
        // With a single blank each the mark says enough; with more, the card counts them.
        if (
            game.n_blank_tiles_per_player > 1
            && !finished
            && GameDataManager.NumberOfOpenSpots(game) == 0
            && blanksToCome > 0
        )
            line = leftHand
                ? Red + Wire.Text(blanksToCome) + End + " " + line
                : line + " " + Red + Wire.Text(blanksToCome) + End;
        return line;
    }

    private static T At<T>(T[] values, int slot)
        where T : notnull => slot >= 0 && slot < values.Length ? values[slot] : default!;
}
