/*
 * Supplies the chat's failure messages as fixed English literals, whatever interface language is
 * chosen.
 */
namespace Quorvel.Client;

public sealed partial class LanguageManager
{
    public string ChatSendFailed() => "Your message could not be sent. It is still in the input, to try again."; // TODO(text)

    public string ChatActionFailed() => "That did not work. Please try again later."; // TODO(text)
}
