namespace Quorvel.Server;

/// <summary>The answers to a move, as <see cref="MoveResultData"/> in JSON.</summary>
public static class MoveReplies
{
    /// <summary>The code of a move that stands; any code but the two refusals means that.</summary>
    public const int Played = 1;

    public const string NotYourTurn = "It is not your turn";
    public const string GameOver = "This game has finished";
    public const string NotStarted = "This game has not started yet";
    public const string BadProof = "The move does not match its proof";
    public const string NotOnRack = "These tiles are not on your rack";
    public const string NotInBag = "These tiles cannot be drawn from the bag";
    public const string WrongScore = "The score does not match the move";
    public const string Unreadable = "The move cannot be read";

    /// <summary>A refusal of a pass, swap, resign or claim: the same reasons, as an error text.</summary>
    public static ActionRefused Refusal(string reason) => new("ERROR: " + reason);

    /// <summary>A refusal of a play: its answer, with nothing of the request kept.</summary>
    public static ActionRefused MoveRefusal(string reason) => new(Refused(reason));

    public static string Refused(string reason) =>
        JsonHelper.ToJson(new MoveResultData { result_code = MoveResultData.Refused, error_msg = reason });

    public static string InvalidWords(IEnumerable<string> words) =>
        JsonHelper.ToJson(new MoveResultData { result_code = MoveResultData.InvalidWords, invalid_words = [.. words] });
}
