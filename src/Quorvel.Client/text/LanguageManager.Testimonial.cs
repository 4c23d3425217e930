namespace Quorvel.Client;

/// <summary>The overlay in which a player tells what they think of the game.</summary>
public sealed partial class LanguageManager
{
    /// <summary>The star rating before the player has chosen one.</summary>
    public const int NoRatingYet = -1;

    public string TestimonialHeader() => Wording();

    public string TestimonialInputPlaceholder() => Wording();

    /// <summary>The author line: the name, and in grey the month the player joined.</summary>
    public string TestimonialPlayerInfoText(string playerName, int joinTS) =>
        Wording([playerName, LocalDate(joinTS, Piece("monthPattern"))]);

    public string TestimonialFootnoteText() => Wording();

    public string TestimonialRatingInterpretation(int theRating) =>
        theRating switch
        {
            NoRatingYet => Piece("none"),
            1 => Piece("veryPoor"),
            2 => Piece("poor"),
            3 => Piece("okay"),
            4 => Piece("good"),
            _ => Piece("great"),
        };

    public string TestimonialPleaseProvideARating() => Wording();

    public string TestimonialPostSubmissionText() => Wording();
}
