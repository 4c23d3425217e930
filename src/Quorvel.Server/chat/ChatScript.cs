namespace Quorvel.Server;

/// <summary><c>/submit_chat.php</c>: a form POST of chat messages.</summary>
internal static class ChatScript
{
    public static IResult Submit() =>
        // TODO(chat): store the message and push it to the room's members.
        Results.Text("ERROR: CHAT NOT AVAILABLE", "text/plain; charset=utf-8");
}
