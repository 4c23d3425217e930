/*
 * Stores the same colour scheme for two players and another for a third, then reads the list
 * without a session. The scheme held twice must appear once, and all come back in capital letters.
 */
namespace Quorvel.Server.Tests;

/// <summary>The players' colour schemes, which the recolouring's randomise draws from.</summary>
public sealed class BoardColourSchemeTests
{
    [Fact]
    public async Task Each_scheme_is_listed_once_in_the_lists_order_of_colours_without_a_session()
    {
        await using TestServer server = await Servers.StartAsync();
        string ann = server.SeedPlayer("Ann").SessionId;
        string bea = server.SeedPlayer("Bea").SessionId;
        string cy = server.SeedPlayer("Cy").SessionId;
        // Stored as plain, 2L, 3L, 2W, 3W.
        const string Mine = "010203-0A0B0C-1A1B1C-2A2B2C-3A3B3C";
        foreach (string session in new[] { ann, bea })
            await server.Player(session).Get("updateplayerboardcolors", ("boardcolorstring", Mine));
        await server
            .Player(cy)
            .Get("updateplayerboardcolors", ("boardcolorstring", "ffffff-000000-111111-222222-333333"));

        string list = await server.Player().Get("getuniqeboardcolorstrings");

        // The list swaps the third and fourth colours: 1A1B1C is stored third, as 3L, and listed
        // fourth, after 2W. The order of the schemes is compared too, so the one stored last must
        // come first.
        Assert.Equal(["FFFFFF-000000-222222-111111-333333", "010203-0A0B0C-2A2B2C-1A1B1C-3A3B3C"], list.Split(','));
    }
}
