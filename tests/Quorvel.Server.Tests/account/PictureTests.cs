/*
 * Checks profile pictures from upload to download, and the letter pictures the server draws
 * itself. Uploads are sent as a form with the session id in a field, and the reply is either a new
 * picture id or an error text. Test images are built in memory and then damaged in chosen ways, so
 * each refusal has one known cause. The tests read the player's own record to see which picture is
 * in use.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Quorvel.Server.Tests;

public sealed class PictureTests
{
    /// <summary>
    /// Four bytes per pixel, all zero: 128 by 200 needs 102,400 bytes.
    /// </summary>
    private static byte[] Png(int width, int height) => PngImage.Encode(width, height, new byte[width * height * 4]);

    private static async Task<string> Upload(TestServer server, string sessionId, byte[] picture)
    {
        using var form = new MultipartFormDataContent { { new StringContent(sessionId), "sessionid" } };
        var image = new ByteArrayContent(picture);
        image.Headers.ContentType = new MediaTypeHeaderValue("image/png");
        form.Add(image, "image", "p.png");
        using var reply = await server.Http.PostAsync("/uploadprofilepicture.php", form);
        return (await reply.Content.ReadAsStringAsync()).Trim();
    }

    [Fact]
    public async Task An_upload_is_kept_only_as_a_whole_picture_of_at_least_128_pixels_for_the_sessions_player()
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData ann = await server.CreateAccount("Ann");
        byte[] good = Png(128, 200);
        // A PNG ends with a 12-byte end chunk, so dropping 20 bytes also cuts 8 bytes off the
        // chunk before it.
        byte[] cut = good[..^20];
        byte[] tampered = [.. good];
        // Byte 40 is the last letter of the second chunk's type: 8 bytes of signature, 25 of
        // header chunk and 4 of length come before that 4-byte type. The file keeps its length,
        // but the chunk's checksum no longer fits.
        tampered[40] ^= 0xFF;

        // One short side is enough for a refusal: 127 wide fails although 300 high would do.
        Assert.Equal(ProfilePictureScripts.TooSmall, await Upload(server, ann.session_id, Png(127, 300)));
        Assert.Equal(ProfilePictureScripts.Unreadable, await Upload(server, ann.session_id, cut));
        Assert.Equal(ProfilePictureScripts.Unreadable, await Upload(server, ann.session_id, tampered));
        Assert.Equal(
            ProfilePictureScripts.Unreadable,
            await Upload(server, ann.session_id, "GIF89a not a png"u8.ToArray())
        );
        // These are the same bytes that are accepted next, so only the session can be the reason
        // for the refusal.
        Assert.Equal(ServerReplyText.InvalidSession, await Upload(server, "stale", good));
        string id = await Upload(server, ann.session_id, good);

        Assert.Matches("^[0-9a-f]{48}$", id);
        Assert.Equal(id, (await server.Own(ann)).profile_picture_id);
        using var download = await server.Http.GetAsync(
            $"/downloadprofilepicture.php?sessionid={ann.session_id}&profilepictureid={id}"
        );
        // The download must match the upload byte for byte, so the server may not re-encode the
        // picture.
        Assert.Equal(good, await download.Content.ReadAsByteArrayAsync());
    }

    [Theory]
    [InlineData("../server/quorvel.db")]
    [InlineData("%2Fetc%2Fpasswd")]
    [InlineData("")]
    public async Task A_picture_id_is_looked_up_and_never_taken_as_a_path(string id)
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData ann = await server.CreateAccount("Ann");

        using var reply = await server.Http.GetAsync(
            $"/downloadprofilepicture.php?sessionid={ann.session_id}&profilepictureid={id}"
        );

        // Path-like ids and an empty one end the same way as any unknown id, with a plain not
        // found.
        Assert.Equal(HttpStatusCode.NotFound, reply.StatusCode);
    }

    [Fact]
    public async Task A_letter_picture_is_drawn_for_oneself_and_only_staff_draw_one_for_another()
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData ann = await server.CreateAccount("Ann");
        SessionData bea = await server.CreateAccount("Bea");

        async Task<string> Make(string session, int playerNr) =>
            (
                await server.Http.GetStringAsync(
                    $"/api/profile_picture_maker?letter=B&playernr={playerNr}&sessionid={session}"
                )
            ).Trim();

        Assert.Equal("ERROR: NOT ALLOWED", await Make(ann.session_id, bea.player_nr));
        // The refused request must also leave Bea's record untouched, so her picture id is still
        // empty.
        Assert.Equal("", (await server.Own(bea)).profile_picture_id);
        string id = await Make(bea.session_id, bea.player_nr);
        byte[] png = server.Scalar<byte[]>("SELECT png FROM pictures WHERE picture_id = @id", new { id });
        Assert.Equal((LetterPicture.Size, LetterPicture.Size), PngImage.Check(png, 4096));
        // Drawn: the white of the letter and the ground beside it.
        Assert.True(png.Length > 1000);

        // Ann becomes staff while her session is open. The same session id must work right after,
        // so the server cannot rely on a staff flag remembered from login.
        server
            .Services.GetRequiredService<Database>()
            .InTransaction(db =>
                db.Execute("UPDATE accounts SET is_staff = 1 WHERE player_nr = @nr", new { nr = ann.player_nr })
            );
        Assert.Matches("^[0-9a-f]{48}$", await Make(ann.session_id, bea.player_nr));
    }

    /// <summary>
    /// An accent is dropped, so é is drawn as E, and a digit stays itself. ß has no glyph of its
    /// own and empty text has no letter, so both become a question mark.
    /// </summary>
    [Theory]
    [InlineData("é", 'E')]
    [InlineData("ß", '?')]
    [InlineData("7", '7')]
    [InlineData("", '?')]
    public void A_letter_is_drawn_without_its_accent_and_an_unknown_one_as_a_question_mark(string letter, char glyph) =>
        Assert.Equal(glyph, LetterPicture.GlyphOf(letter));
}
