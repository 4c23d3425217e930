namespace Quorvel.Server;

/// <summary>
/// The start-up reply: the player's own record, then the parts the other features fill. A part left empty sends the
/// client to that part's own request. The session travels inside the proof.
/// </summary>
[ServerAction("loginsync", Session = SessionUse.None)]
internal sealed class LoginSync(ServerSettings settings) : IServerAction
{
    private readonly Proofs proofs = new(settings);
    private readonly PlayerRecords records = new(new LoginCodes(settings), settings);

    public string Handle(ActionContext ctx)
    {
        string[] proof = proofs.Fields(ctx);
        if (SessionStore.Check(ctx.Db, proof[0], ctx.Now) is not int player)
            throw ActionRefused.InvalidSession();
        AccountRow row = Accounts.ByNr(ctx.Db, player) ?? throw ActionRefused.InvalidSession();
        LoginPushMark.Set(ctx.Db, proof[0]);
        var parts = new LoginSyncData();
        ctx.Raise(new LoginSyncAssembling(player, InterfaceLanguage(proof), parts));
        parts.playerDataString = JsonHelper.ToJson(records.Own(ctx.Db, row, ctx.Now));
        return new LoginSyncData
        {
            playerDataString = Part(parts.playerDataString),
            dictionaryDataString = Part(parts.dictionaryDataString),
            gameDataMultiString = Part(parts.gameDataMultiString),
            achievementDataString = Part(parts.achievementDataString),
            tournamentDataString = Part(parts.tournamentDataString),
            joinableGamesString = Part(parts.joinableGamesString),
        }.Join();
    }

    /// <summary>The proof's third field; an older client may leave it out, and then English stands for it.</summary>
    private static int InterfaceLanguage(string[] proof) =>
        proof.Length > InterfaceLanguageField && Wire.TryInt(proof[InterfaceLanguageField], out int lan) ? lan : 1;

    private const int InterfaceLanguageField = 2;

    /// <summary>
    /// A part with the separator written as an escape, so free text such as a location can never split the reply: in
    /// JSON the reader sees the same value. A part that is no JSON and holds the separator is left out, and its
    /// consumer asks for it by its own request.
    /// </summary>
    public static string Part(string text)
    {
        if (!text.Contains(LoginSyncData.Separator, StringComparison.Ordinal))
            return text;
        string trimmed = text.TrimStart();
        return trimmed.StartsWith('{') || trimmed.StartsWith('[')
            ? text.Replace(LoginSyncData.Separator, "D\\u003DE.LxIpM", StringComparison.Ordinal)
            : "";
    }
}
