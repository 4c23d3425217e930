namespace Quorvel.Client;

/// <summary>What the viewer of a waiting room may do there.</summary>
public enum WaitingRole
{
    /// <summary>Invited: join or decline.</summary>
    Invitee,

    /// <summary>Neither signed up nor invited: join, or go back to the tournaments to join.</summary>
    Visitor,

    /// <summary>Signed up to another's private tournament: only the host invites.</summary>
    PrivateMember,

    /// <summary>The host, or anyone signed up to a public tournament: invites and shares.</summary>
    Inviter,
}

public enum PlayerRowState
{
    Host,
    Enrolled,
    Declined,
    Invited,
}

/// <summary>The decisions of a waiting room, from the record and the viewer alone.</summary>
public static class WaitingRoomPlan
{
    public static bool IsHost(TournamentData td, int me) => td.player_nr_list.Count > 0 && td.player_nr_list[0] == me;

    public static WaitingRole Role(TournamentData td, int me)
    {
        bool signedUp = td.player_nr_list.Contains(me);
        if (td.invited_player_nrs_list.Contains(me) && !signedUp)
            return WaitingRole.Invitee;
        if (!signedUp)
            return WaitingRole.Visitor;
        return td.is_private && !IsHost(td, me) ? WaitingRole.PrivateMember : WaitingRole.Inviter;
    }

    /// <summary>
    /// The player list: the host, then the viewer when signed up, the other players, those who declined, and the
    /// invitees newest first.
    /// </summary>
    public static List<(int PlayerNr, PlayerRowState State)> Rows(TournamentData td, int me)
    {
        var rows = new List<(int, PlayerRowState)>();
        if (td.player_nr_list.Count == 0)
            return rows;
        int host = td.player_nr_list[0];
        rows.Add((host, PlayerRowState.Host));
        if (me != host && td.player_nr_list.Contains(me))
            rows.Add((me, PlayerRowState.Enrolled));
        rows.AddRange(td.player_nr_list.Skip(1).Where(p => p != me).Select(p => (p, PlayerRowState.Enrolled)));
        rows.AddRange(td.uninvitable_player_nrs_list.Select(p => (p, PlayerRowState.Declined)));
        rows.AddRange(Enumerable.Reverse(td.invited_player_nrs_list).Select(p => (p, PlayerRowState.Invited)));
        return rows;
    }

    /// <summary>A private tournament with its host nearly alone reminds them, once a run, to invite players.</summary>
    public static bool ShowsReminder(TournamentData td, int me, bool alreadyShown) =>
        !alreadyShown
        && td.is_private
        && !td.invited_player_nrs_list.Contains(me)
        && td.player_nr_list.Count <= 1
        && td.player_nr_list.Count + td.invited_player_nrs_list.Count < td.nr_of_players;

    /// <summary>Dictionaries whose players are many enough need no note that few may come.</summary>
    public static bool ShowsLowVolumeNote(int dictionaryNr, int now, int lastShown) =>
        dictionaryNr is not (0 or 3 or 12) && now - lastShown > 86_400;

    /// <summary>The link as people read it, without its scheme.</summary>
    public static string ShownLink(string deeplink) => deeplink.Replace("https://", "", StringComparison.Ordinal);

    private static readonly string[] InvitationTexts =
    [
        "Hoi! Kom je meedoen aan mijn Quorvel-toernooi? Klik op de link hieronder om je in te schrijven!",
        "Hi! Would you like to join my Quorvel tournament? Click the link below to sign up!",
        "Hej! Vill du vara med i mitt Quorvel-turnering? Klicka på länken nedan för att anmäla dig!",
        "Hoi! Wolsto meidwaan oan myn Quorvel-toernoai? Klik op de link hjirûnder om dy oan te melden!",
        "Hallo! Möchtest du an meinem Quorvel-Turnier teilnehmen? Klicke auf den Link unten, um dich anzumelden!",
        "Salut! Tu veux participer à mon tournoi Quorvel? Clique sur le lien ci-dessous pour t'inscrire!",
        "Ciao! Vuoi partecipare al mio torneo di Quorvel? Clicca sul link qui sotto per iscriverti!",
        "Hallo! Wil jy by my Quorvel-toernooi aansluit? Klik op die skakel hieronder om in te skryf!",
        "Hei! Vil du delta i mitt Quorvel-turnering? Klikk på lenken nedenfor for å registrere deg!",
        "Olá! Gostarias de participar no meu torneio de Quorvel? Clica no link abaixo para te inscreveres!",
        "Hej! Vil du deltage i mit Quorvel-turnering? Klik på linket nedenfor for at tilmelde dig!",
        "¡Hola! ¿Te gustaría unirte a mi torneo de Quorvel? Haz clic en el enlace de abajo para inscribirte!",
        "Hallo! Wil je meedoen aan mijn Quorvel-toernooi? Klik op de link hieronder om je in te schrijven!",
    ];

    /// <summary>The text shared with a tournament's link, in the language of its dictionary; English past the known ones.</summary>
    public static string InvitationText(int dictionaryNr) =>
        dictionaryNr >= 0 && dictionaryNr < InvitationTexts.Length ? InvitationTexts[dictionaryNr] : InvitationTexts[1];

    /// <summary>Where each medium's composer opens with the link; null for a medium we do not know.</summary>
    public static string? ComposerUrl(string medium, string link) =>
        medium switch
        {
            "whatsapp" => "https://wa.me/?text=" + Uri.EscapeDataString(link),
            "facebook" => "https://www.facebook.com/sharer/sharer.php?u=" + Uri.EscapeDataString(link),
            "x" => "https://x.com/intent/post?url=" + Uri.EscapeDataString(link),
            _ => null,
        };
}
