namespace Quorvel.Client;

/// <summary>The tournament requests, one typed method for each action.</summary>
public static class TournamentRequests
{
    private static APIManager Api => APIManager.Instance;

    private static string Session => SessionDataManager.Instance.sessionData.session_id;

    public static Task<string?> GetTournamentData(int tournamentNr) =>
        Api.Request(
            RequestMethod.Post,
            new WebForm("gettournamentdata").Add("sessionid", Session).Add("tournamentnr", tournamentNr)
        );

    /// <param name="numbers">Each number followed by "A".</param>
    /// <param name="stamps">The stored version of each, followed by "A".</param>
    public static Task<string?> GetAllTournamentData(int playerNr, string numbers, string stamps) =>
        Api.Request(
            RequestMethod.Post,
            new WebForm("getalltournamentdata")
                .Add("sessionid", Session)
                .Add("playernr", playerNr)
                .Add("tournamentnrlist", numbers)
                .Add("tournamentlocaltslist", stamps)
        );

    public static Task<string?> GetListOfJoinableTournaments(int dictionaryNr, int rating) =>
        Api.Request(
            RequestMethod.Post,
            new WebForm("getlistofjoinabletournaments")
                .Add("sessionid", Session)
                .Add("dictionarynr", dictionaryNr)
                .Add("rating", rating)
        );

    public static Task<string?> GetActiveTournamentNrList(int playerNr) =>
        Api.SendOnce(
            RequestMethod.Post,
            new WebForm("getactivetournamentnrlist").Add("sessionid", Session).Add("playernr", playerNr)
        );

    public static Task<string?> RemoveActiveTournamentNr(int tournamentNr) =>
        Api.SendOnce(
            RequestMethod.Post,
            new WebForm("removeactivetournamentnr").Add("sessionid", Session).Add("tournamentnr", tournamentNr)
        );

    public static Task<string?> JoinTournament(int tournamentNr) =>
        Api.Request(
            RequestMethod.Get,
            new WebForm("jointournament").Add("sessionid", Session).Add("tournamentnr", tournamentNr)
        );

    /// <param name="token">The token of the invitation link that brought the player, when there was one.</param>
    public static Task<string?> AcceptTournamentInvitation(int tournamentNr, string? token = null)
    {
        var form = new WebForm("accepttournamentinvitation")
            .Add("sessionid", Session)
            .Add("tournamentnr", tournamentNr);
        return Api.Request(RequestMethod.Get, token is null ? form : form.Add("token", token));
    }

    public static Task<string?> DeclineTournamentInvitation(int tournamentNr) =>
        Api.Request(
            RequestMethod.Get,
            new WebForm("declinetournamentinvitation").Add("sessionid", Session).Add("tournamentnr", tournamentNr)
        );

    /// <param name="source">"prestart" in the waiting room, "ongoing" once the tournament runs.</param>
    public static Task<string?> WithdrawFromTournament(int tournamentNr, string source) =>
        Api.Request(
            RequestMethod.Get,
            new WebForm("withdrawfromtournament")
                .Add("sessionid", Session)
                .Add("tournamentnr", tournamentNr)
                .Add("source", source)
        );

    public static Task<string?> ToggleTournamentType(int tournamentNr) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("toggletournamenttype").Add("sessionid", Session).Add("tournamentnr", tournamentNr)
        );

    public static Task<string?> InvitePlayerToTournament(int tournamentNr, IEnumerable<int> playerNrs) =>
        Api.Request(
            RequestMethod.Get,
            new WebForm("inviteplayertotournament")
                .Add("sessionid", Session)
                .Add("tournamentnr", tournamentNr)
                .Add("playernrs", Wire.Join(playerNrs))
        );

    /// <summary>Whether an invitation's tournament still has room: a reply holding "NO" means it does. One try.</summary>
    public static Task<string?> IsTournamentFull(int tournamentNr) =>
        Api.SendOnce(RequestMethod.Get, new WebForm("istournamentfull").Add("tournamentnr", tournamentNr));

    /// <summary>
    /// Asks for an identical tournament with every player invited. One try; the reply is the new tournament's number,
    /// or an error text.
    /// </summary>
    public static Task<string?> CreateRematchTournament(int tournamentNr) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("createrematchtournament").Add("sessionid", Session).Add("tournamentnr", tournamentNr)
        );

    /// <summary>The new tournament from the wizard; the reply is its record, or an error text.</summary>
    public static Task<string?> CreateTournament(WebForm form) => Api.Request(RequestMethod.Post, form);
}
