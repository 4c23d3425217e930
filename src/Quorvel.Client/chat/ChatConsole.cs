/*
 * Matches the start of a support chat's input against fixed commands and either replaces the input
 * with a prepared answer or starts an action on the other player's account. Process is the entry
 * for typed text: it tries the picture reset first, then the answers in order, and the first match
 * ends the search. ResetTimeoutsAndResigns is a separate entry that Process never calls; typing
 * "/resetti" only completes the command's text. Both account actions keep the loading circle up
 * while they wait. The class holds no state of its own.
 */
namespace Quorvel.Client;

/// <summary>
/// The support console: a command typed at the start of the input in a support chat becomes a prepared answer, or
/// acts on the other player's account. The server checks that the sender is staff.
/// </summary>
public static class ChatConsole
{
    /// <summary>The answers in the order they are tried; the addresses they name are this build's own.</summary>
    private static (string Command, string Answer)[] Answers(TextSettings settings) =>
        [
            (
                "/eigenna",
                "Eigennamen (van personen, organisaties, merken en plaatsen) zijn geen geldige woorden: die verzameling is eindeloos en verandert dagelijks."
            ),
            ("/resetti", "/resettimeoutsandresigns"),
            (
                "/saldo",
                "Het saldo van een toernooi is het totaal van je punten in de toernooipartijen min dat van je tegenstanders.\n\nWin je met 400 tegen 350, dan komt er 50 bij; verlies je met 300 tegen 380, dan gaat er 80 af.\n\nBij een gelijk aantal overwinningen bepaalt het saldo de volgorde."
            ),
            (
                "/elo1",
                "De rating volgt het Elo-systeem. Win je van een zwakkere speler, dan levert dat weinig op; verlies je van een zwakkere speler, dan kost dat veel."
            ),
            (
                "/elo2",
                "Een vast aantal punten per partij zou vooral meten tegen wie en hoe vaak je speelt, niet hoe goed je speelt. Het Elo-systeem is daarom eerlijker."
            ),
            ("/elo3", "De technische details van het Elo-systeem staan in de encyclopedie: " + settings.EloArticleUrl),
            (
                "/logoutandin",
                "Terug naar een eerder account: log uit op de accountpagina, start de app opnieuw, tik op inloggen en log in met je eerdere spelersnaam en inlogcode.\n\nKwijt? Mail ons op "
                    + settings.SupportEmail
                    + "."
            ),
            (
                "/notif",
                "Een eerdere versie had een fout met meldingen; de nieuwste versie lost die op. Werk de app bij, en mail ons op "
                    + settings.SupportEmail
                    + " als het dan nog niet werkt."
            ),
            ("/delay", "Sorry voor het late antwoord!"),
            (
                "/suggest",
                "Woordsuggesties graag via de suggestieknop: open een partij, haal alle stenen terug naar je rek, tik rechtsonder op de controleknop, typ het woord en tik onderaan op de suggestieknop."
            ),
        ];

    /// <summary>
    /// Kept out of the answers because it acts as soon as the input starts with it, with no text
    /// put in its place.
    /// </summary>
    private const string ResetPicture = "/resetprofilepicture";

    /// <summary>Support draws a letter picture in place of the other player's, and shows the new one.</summary>
    private static async Task ResetOtherPlayerProfilePicture(ChatPlayer? other)
    {
        // The pattern turns away a null player as well as a number of zero or below, before the
        // loading circle is shown.
        if (other is not { player_nr: > 0 })
        {
            Log.Error("ResetOtherPlayerProfilePicture called, but otherPlayerData is null!");
            return;
        }
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            await ProfilePictureDataManager.Instance.GenerateGenericProfilePicture(other.player_nr, other.player_name);
            // The order matters: the download takes its picture id from the player's record, so
            // the record is synced after the new picture is made and before it is read. Without a
            // record the download is left out.
            await PlayerDataManager.Instance.SyncPlayerData(other.player_nr, true);
            if (PlayerDataManager.Instance.GetPlayerData(other.player_nr) is { } record)
                await ProfilePictureDataManager.Instance.DownloadProfilePicture(record.profile_picture_id);
        }
        finally
        {
            // Runs on failure too, so the circle does not stay up; the exception still reaches the
            // task's runner.
            LoadingCircleManager.Instance.Hide();
        }
    }

    /// <summary>
    /// Clears the other player's time-outs and resignations in place of sending the command; the typed text stays.
    /// </summary>
    public static async Task ResetTimeoutsAndResigns(ChatPlayer? other)
    {
        if (other is null)
            return;
        Log.Info(APIManager.Instance.API_URL + "?action=resettimeoutsandresigns [POST]");
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            await ChatRequests.ResetTimeoutsAndResigns(other.player_nr);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
    }

    /// <summary>
    /// Matching is by prefix and case-sensitive: "/elo1 abc" gives the "/elo1" answer and loses "
    /// abc", while "/elo" or "/ELO1" matches nothing and leaves the input alone.
    /// </summary>
    public static void Process(ChatPageManager page, string text)
    {
        if (text.StartsWith(ResetPicture, StringComparison.Ordinal))
        {
            Log.Info("Resetting profile picture for other player");
            // The task is not awaited, so the input is cleared while the reset still runs. The
            // player is read here, so a later change of the page's player does not redirect it.
            page.Scene.Tasks.Start(ResetOtherPlayerProfilePicture(page.otherPlayerData), "Resetting a picture");
            page.ResetBufferAndInputField();
            if (page.chatRoom is { } room)
            {
                // SaveChatRooms skips rooms without this mark.
                room.needs_a_resave = true;
                ChatDataManager.Instance.SaveChatRooms();
            }
            return;
        }
        foreach ((string command, string answer) in Answers(lm.TextSettings))
            if (text.StartsWith(command, StringComparison.Ordinal))
            {
                // An answer can match its own command: "/resetti" becomes
                // "/resettimeoutsandresigns", which starts with "/resetti" again. The comparison
                // keeps a finished answer from being set a second time.
                if (text != answer)
                    page.SetInputText(answer);
                return;
            }
    }
}
