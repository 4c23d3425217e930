namespace Quorvel.Server.Tests;

/// <summary>Stands for the features that fill their parts of the start-up reply, for one player only.</summary>
internal sealed class PartsForTheTest : IEventHandler<LoginSyncAssembling>
{
    public const string Name = "PartsPlayer";

    public void On(LoginSyncAssembling featureEvent, TransactionContext ctx)
    {
        if (Accounts.ByNr(ctx.Db, featureEvent.PlayerNr)?.name != Name)
            return;
        featureEvent.Parts.gameDataMultiString = "not json D=E.LxIpM at all";
        featureEvent.Parts.tournamentDataString = "[{\"tournament_name\":\"Cup D=E.LxIpM\"}]";
        featureEvent.Parts.joinableGamesString = "EMPTY";
    }
}

public sealed class LoginSyncPartsTests
{
    [Fact]
    public async Task The_features_fill_their_parts_in_the_replys_order_and_a_part_that_would_split_it_is_kept_whole_or_left_out()
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData session = await server.CreateAccount(PartsForTheTest.Name);

        string reply = await server
            .Player()
            .Post("loginsync", ("pcode", server.Proof(session.session_id + LoginProof.FieldSeparator + "1")));
        LoginSyncData parts = LoginSyncData.Split(reply);

        Assert.Equal(6, reply.Split(LoginSyncData.Separator).Length);
        Assert.Equal("", parts.gameDataMultiString);
        Assert.Equal(
            "Cup D=E.LxIpM",
            System
                .Text.Json.JsonDocument.Parse(parts.tournamentDataString)
                .RootElement[0]
                .GetProperty("tournament_name")
                .GetString()
        );
        Assert.Equal("EMPTY", parts.joinableGamesString);
    }
}
