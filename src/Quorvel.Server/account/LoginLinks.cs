namespace Quorvel.Server;

/// <summary>
/// The login link of a code mail: it names, by hashes only, the push token of the device that asked for the mail. The
/// link itself is the secret; opening it sends that device alone the code it then logs in with.
/// </summary>
public static class LoginLinks
{
    public const string Path = "/loginlink/{link}";

    /// <summary>The push that makes the device that asked submit the code.</summary>
    public const string PushType = "loginbylink";

    /// <returns>The link's secret, to put at the end of its address.</returns>
    public static string Create(Db db, string tokenHash, int playerNr, long now)
    {
        string link = Hashes.NewToken();
        db.Execute(
            """
            INSERT INTO login_links (link_hash, token_hash, player_nr, created_ts)
            VALUES (@hash, @tokenHash, @playerNr, @now)
            """,
            new
            {
                hash = Hashes.Of(link),
                tokenHash,
                playerNr,
                now,
            }
        );
        return link;
    }

    /// <summary>The device and the account of a link that still works; old links are forgotten on the way.</summary>
    public static (string TokenHash, int PlayerNr)? Find(Db db, string link, long now, int lifeSeconds)
    {
        db.Execute("DELETE FROM login_links WHERE created_ts < @oldest", new { oldest = now - lifeSeconds });
        return
            db.QueryFirstOrDefault<LinkRow>(
                "SELECT token_hash, player_nr FROM login_links WHERE link_hash = @hash",
                new { hash = Hashes.Of(link) }
            )
                is { } row
            ? (row.token_hash, row.player_nr)
            : null;
    }

    private sealed class LinkRow
    {
        public string token_hash { get; set; } = "";
        public int player_nr { get; set; }
    }
}
