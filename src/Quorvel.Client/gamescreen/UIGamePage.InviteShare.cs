namespace Quorvel.Client;

// Sharing the game's link: through a social network's share page, the mail or message program, or the clipboard.
// Every link is built from percent-encoded parts and handed to the platform, which opens only web, mail and message
// links, and never through a shell.
public sealed partial class UIGamePage
{
    private const float LinkCopiedFadeSeconds = 0.7f;
    private const float LinkCopiedHoldSeconds = 1.5f;

    public bool linkCopiedVisible;
    public double linkCopiedOpacity;

    /// <summary>The share title and introduction by dictionary; the link follows the introduction directly.</summary>
    private static readonly (string Title, string Intro)[] ShareTexts =
    [
        ("Laten we Quorvel spelen! 🎉", "Ik heb een spel gestart.\n\nJe kunt meedoen via deze link 👇\n"),
        ("Let's play Quorvel! 🎉", "I’ve started a match.\n\nYou can join me here 👇\n"),
        ("Låt oss spela Quorvel! 🎉", "Jag har startat en match.\n\nDu kan gå med här 👇\n"),
        ("Litte we Quorvel spylje! 🎉", "Ik haw in spultsje start.\n\nMeidwaan kin hjir 👇\n"),
        ("Lass uns Quorvel spielen! 🎉", "Ich habe ein Spiel gestartet.\n\nDu kannst hier mitmachen 👇\n"),
        ("Jouons à Quorvel ! 🎉", "J'ai lancé une partie.\n\nTu peux me rejoindre ici 👇\n"),
        ("Giochiamo a Quorvel! 🎉", "Ho avviato una partita.\n\nPuoi unirti a me qui 👇\n"),
        ("Kom ons speel Quorvel! 🎉", "Ek het 'n wedstryd begin.\n\nJy kan hier aansluit 👇\n"),
        ("La oss spille Quorvel! 🎉", "Jeg har startet en kamp.\n\nDu kan bli med her 👇\n"),
        ("Vamos jogar Quorvel! 🎉", "Comecei uma partida.\n\nVocê pode se juntar a mim aqui 👇\n"),
        ("Lad os spille Quorvel! 🎉", "Jeg har startet et spil.\n\nDu kan være med her 👇\n"),
        ("¡Vamos a jugar Quorvel! 🎉", "He empezado una partida.\n\nPuedes unirte aquí 👇\n"),
    ];

    /// <summary>The title and the body (introduction and link) of a game's share text.</summary>
    public static (string Title, string Body) ShareText(int dictionaryNr, string link)
    {
        // The theme lists and any later dictionary invite in English.
        (string title, string intro) =
            dictionaryNr >= 0 && dictionaryNr < ShareTexts.Length ? ShareTexts[dictionaryNr] : ShareTexts[1];
        return (title, intro + link);
    }

    /// <summary>The link that opens the composer of a medium; null for the clipboard or an unknown medium.</summary>
    public static string? ShareUrl(string medium, int dictionaryNr, string link)
    {
        (string title, string body) = ShareText(dictionaryNr, link);
        string Encoded(string text) => Uri.EscapeDataString(text);
        return medium switch
        {
            "whatsapp" => "https://api.whatsapp.com/send?text=" + Encoded(link),
            "facebook" => "https://www.facebook.com/sharer/sharer.php?u=" + Encoded(link),
            "x" => "https://x.com/intent/post?url=" + Encoded(link),
            "email" => "mailto:?subject=" + Encoded(title) + "&body=" + Encoded(body),
            "message" => "sms:?body=" + Encoded(title + "\n\n" + body),
            _ => null,
        };
    }

    public void OnInviteViaSocialMediaButtonPress(string medium)
    {
        UIScreenController.Instance.SetFPS(60, 1);
        if (GamePlayManager.Instance.gd is not { } game || game.deeplink.Length == 0)
            return;
        if (medium == "generic")
        {
            // The desktop has no share sheet: the title and link go to the clipboard, for any program to take.
            (string title, _) = ShareText(game.dictionary_nr, game.deeplink);
            Scene.Tasks.Start(CopyAndSay(title + "\n" + game.deeplink), "Share the link");
            return;
        }
        if (ShareUrl(medium, game.dictionary_nr, game.deeplink) is not { } url)
            return;
        if (!Platform.OpenUrl(url))
            Scene.Tasks.Start(CopyAndSay(game.deeplink), "Copy the link");
    }

    public Task OnCopyLinkButtonPress() =>
        GamePlayManager.Instance.gd is { } game ? CopyAndSay(game.deeplink) : Task.CompletedTask;

    /// <summary>Copies the text and fades in the note that says so, then out again.</summary>
    private async Task CopyAndSay(string text)
    {
        await Platform.Clipboard.SetTextAsync(text);
        UIScreenController.Instance.SetFPS(60, 3);
        linkCopiedOpacity = 0;
        linkCopiedVisible = true;
        Refresh();
        await FadeLinkCopied(0, 1);
        await Scene.Tasks.Delay(LinkCopiedHoldSeconds);
        await FadeLinkCopied(1, 0);
        linkCopiedOpacity = 0;
        linkCopiedVisible = false;
        Refresh();
    }

    private async Task FadeLinkCopied(double from, double to)
    {
        float start = Scene.Clock.time;
        while (true)
        {
            double t = Math.Clamp((Scene.Clock.time - start) / LinkCopiedFadeSeconds, 0, 1);
            linkCopiedOpacity = from + (to - from) * t;
            ScreenView?.ShowInvitation();
            if (t >= 1)
                return;
            await Scene.Tasks.NextFrame();
        }
    }
}
