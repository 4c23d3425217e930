namespace Quorvel.Server;

/// <summary>
/// The support chat's opening message. The server writes it as the general-support account, and only this fixed
/// text, only into the asking player's own support room and only while that room is empty: no player can make support
/// say anything else, nor speak to someone else in its name.
/// </summary>
[ServerAction("postsupportwelcome")]
internal sealed class PostSupportWelcome(IConfiguration configuration) : IServerAction
{
    private readonly ChatAccounts accounts = ChatSettings.From(configuration).Accounts;

    public const string NotYourSupportChat = "ERROR: NOT YOUR SUPPORT CHAT";
    public const string AlreadyWelcomed = "ERROR: ALREADY WELCOMED";

    public string Handle(ActionContext ctx)
    {
        int support = accounts.GeneralSupportPlayerNr;
        string identifier = ctx.Text("identifier");
        if (ctx.Player == support || identifier != ChatIds.PlayerNrsToChatId(ctx.Player, support))
            return NotYourSupportChat;
        RoomRow room =
            ChatRooms.Open(ctx.Db, identifier, ctx.Player, ctx.Now) ?? throw new ActionRefused(NotYourSupportChat);
        bool empty =
            ctx.Db.Scalar<long>("SELECT COUNT(*) FROM chat_messages WHERE room_nr = @room", new { room = room.room_nr })
            == 0;
        if (!empty)
            return AlreadyWelcomed;
        int language = Wire.TryInt(ctx.OptionalText("GUIlan") ?? "", out int asked)
            ? asked
            : PushLanguage.Of(ctx.Db, ctx.Player);
        ChatMessages.Append(ctx, room, support, Wording(language));
        // The player opens this chat as soon as the welcome is in: it is no unread message, and no unread count of a
        // room their app has not listed yet, which would read as a chat from a stranger.
        ChatRooms.MarkRead(ctx.Db, room.room_nr, ctx.Player);
        return ServerReplyText.Success;
    }

    /// <summary>The welcome in an interface language; English for any number that is not one of them.</summary>
    public static string Wording(int language) =>
        Wordings.TryGetValue(language, out string? wording) ? wording : Wordings[PushLanguage.English];

    private static readonly Dictionary<int, string> Wordings = new()
    {
        [0] = """
Hoi! Stel hier gerust je vragen, deel je opmerkingen of meld fouten.

Lees bij eenvoudige vragen eerst de veelgestelde vragen op de pagina Spellen.
""",
        [1] = """
Hi! Feel free to ask your questions, share your remarks or report bugs here.

For simple questions, please read the FAQ on the Games page first.
""",
        [2] = """
Hej! Ställ gärna dina frågor, dela dina synpunkter eller rapportera buggar här.

Läs gärna de vanliga frågorna på sidan Spel först om du har en enkel fråga.
""",
        [3] = """
Hoi! Stel hjir gerêst dyn fragen, diel dyn opmerkings of meld flaters.

Lês by ienfâldige fragen earst de faak stelde fragen op de side Spullen.
""",
        [4] = """
Hallo! Hier kannst du gern deine Fragen stellen, Anmerkungen loswerden oder Fehler melden.

Bei einfachen Fragen lies bitte zuerst die häufigen Fragen auf der Seite Spiele.
""",
        [5] = """
Salut ! N'hésite pas à poser tes questions, partager tes remarques ou signaler des bugs ici.

Pour les questions simples, lis d'abord la FAQ de la page Parties.
""",
        [6] = """
Ciao! Qui puoi fare le tue domande, condividere le tue osservazioni o segnalare bug.

Per le domande semplici, leggi prima le FAQ nella pagina Partite.
""",
        [11] = """
¡Hola! Aquí puedes hacer tus preguntas, compartir tus comentarios o informar de errores.

Para preguntas sencillas, lee primero las preguntas frecuentes de la página Partidas.
""",
    };
}
