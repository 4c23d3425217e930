namespace Quorvel.Client;

/// <summary>The requests of new games, one typed method for each; a method gives the trimmed reply, or null when every attempt failed.</summary>
public static class NewGameRequests
{
    /// <summary>The challenged player takes the second seat; the creator holds the first.</summary>
    public const int ChallengedSeat = 1;

    private static string Session => SessionDataManager.Instance.sessionData.session_id;

    private static int Me => PlayerDataManager.Instance.MyPlayerNr;

    /// <summary>An open game, waiting for random players, invited players, or both.</summary>
    public static WebForm OpenGameForm(
        NewGameChoices choices,
        string board,
        bool allowRandomPlayers,
        bool invitePlayersYourself
    ) =>
        new WebForm("newgame")
            .Add("sessionid", Session)
            .Add("playernr", Me)
            .Add("gametype", choices.GetGameType())
            .Add("tpm", choices.TimePerMove)
            .Add("boardstring", board)
            .Add("isfriendgame", allowRandomPlayers ? 0 : 1)
            .Add("automaticinvite", allowRandomPlayers ? 1 : 0)
            .Add("randomizedboard", choices.boardTypeChoiceIdx == NewGameChoices.RandomBoard ? 1 : 0)
            .Add("manualinvite", invitePlayersYourself ? 1 : 0);

    /// <summary>A friend game for two, into which the challenged player is invited next.</summary>
    public static WebForm ChallengeForm(NewGameChoices choices, string board) =>
        new WebForm("newgame")
            .Add("sessionid", Session)
            .Add("playernr", Me)
            .Add("gametype", choices.GetGameType())
            .Add("isfriendgame", 1)
            .Add("tpm", choices.TimePerMove)
            .Add("boardstring", board)
            .Add("randomizedboard", choices.boardTypeChoiceIdx == NewGameChoices.RandomBoard ? 1 : 0);

    public static Task<string?> NewGame(WebForm form) => APIManager.Instance.Request(RequestMethod.Get, form);

    public static Task<string?> InvitePlayerToGame(int gameNr, int playerNr) =>
        APIManager.Instance.Request(
            RequestMethod.Get,
            new WebForm("inviteplayertogame")
                .Add("sessionid", Session)
                .Add("gamenr", gameNr)
                .Add("playernr", playerNr)
                .Add("slotnr", ChallengedSeat)
        );
}
