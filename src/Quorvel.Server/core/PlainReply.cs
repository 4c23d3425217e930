namespace Quorvel.Server;

/// <summary>How every script answers: plain UTF-8 text, which the client reads as the reply whatever its status.</summary>
internal static class PlainReply
{
    public const string ContentType = "text/plain; charset=utf-8";

    public static IResult Text(string text, int statusCode = StatusCodes.Status200OK) =>
        Results.Text(text, ContentType, statusCode: statusCode);
}
