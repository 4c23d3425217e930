using static Quorvel.Server.PushLanguage;

namespace Quorvel.Server;

public static partial class PushTexts
{
    /// <summary>How a message that shares a board's colours begins (zeros, not O's).</summary>
    private const string ColourSharePrefix = "C0L0RSHARE:";

    /// <summary>
    /// What a chat message tells the other members: its sender and the answer alone, as plain text; a colour share
    /// says only that it is one.
    /// </summary>
    public static string Chat(int language, string senderName, string msg) =>
        msg.StartsWith(ColourSharePrefix, StringComparison.OrdinalIgnoreCase)
            ? Fill(
                language switch
                {
                    Dutch => "{0} heeft een kleurenschema gedeeld",
                    Swedish => "{0} delade ett färgschema",
                    Frisian => "{0} hat in kleureskema dield",
                    German => "{0} hat ein Farbschema geteilt",
                    French => "{0} a partagé un jeu de couleurs",
                    Italian => "{0} ha condiviso una combinazione di colori",
                    Spanish => "{0} ha compartido una combinación de colores",
                    _ => "{0} shared their color scheme",
                },
                senderName
            )
            : senderName + ": " + ChatText.Plain(ReplyQuote.AnswerOf(msg));
}
