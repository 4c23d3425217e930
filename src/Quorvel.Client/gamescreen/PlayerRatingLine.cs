namespace Quorvel.Client;

/// <summary>
/// The rating under a player's name: the experience score where the player asked to see them, and after a finished
/// two-player game the change it brought, so that the result reads at a glance.
/// </summary>
public static class PlayerRatingLine
{
    private const string Grey = "<color=#888888>";
    private const string Loss = "<color=#FF8343>";
    private const string Gain = "<color=#62B343>+";
    private const string End = "</color>";

    /// <summary>The line, or "" where none is shown.</summary>
    /// <param name="rating">The player's rating in the game's dictionary.</param>
    /// <param name="leftHand">A panel on the left puts the change before its label, one on the right after it.</param>
    public static string Of(
        GameData game,
        int slot,
        int mode,
        bool showRatings,
        int rating,
        bool leftHand,
        LanguageManager lm
    )
    {
        string line = showRatings && mode != UIGamePage.REPLAY ? Grey + Wire.Text(rating) + End : "";
        bool changed =
            game.has_finished_flag == 1
            && !game.is_terminated_clocked_game
            && game.nplayers == 2
            && slot < game.rating_changes.Length;
        if (!changed)
            return line;
        int change = game.rating_changes[slot];
        string changeText = (change < 0 ? Loss : Gain) + Wire.Text(change) + End;
        if (showRatings)
            return Grey + Wire.Text(rating) + " (" + End + changeText + Grey + ")" + End;
        string label = Grey + lm.RatingLabel() + End;
        return leftHand ? changeText + " " + label : label + " " + changeText;
    }
}
