namespace Quorvel.Model;

/// <summary>The server's answer to a move that was checked or submitted.</summary>
public sealed class MoveResultData
{
    /// <summary>The move holds words that are not in the dictionary, named in <see cref="invalid_words"/>.</summary>
    public const int InvalidWords = 0;

    /// <summary>The move was refused for the reason in <see cref="error_msg"/>.</summary>
    public const int Refused = -1;

    /// <summary><see cref="InvalidWords"/>, <see cref="Refused"/>, or any other value for a move that stands.</summary>
    public int result_code;
    public string error_msg = "";
    public string[] invalid_words = [];
    public int points;
    public string[] valid_words = [];

    /// <summary>For each valid word, how often it has been played: rare words earn a notice.</summary>
    public int[] valid_word_frequencies = [];

    public bool IsAccepted => result_code is not (InvalidWords or Refused);
}
