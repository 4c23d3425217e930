/*
 * Checks that uploading a profile picture over HTTP marks the player's milestone and that a second
 * upload does not announce it again. Upload posts the form and checks the reply, and the test then
 * reads the result from two places: the stored milestones in the database and the messages waiting
 * in PushQueue.
 */
using System.Net.Http.Headers;

namespace Quorvel.Server.Tests;

public sealed class PictureMilestoneTests
{
    private static async Task Upload(TestServer server, string sessionId)
    {
        using var form = new MultipartFormDataContent { { new StringContent(sessionId), "sessionid" } };
        var image = new ByteArrayContent(PngImage.Encode(128, 128, new byte[128 * 128 * 4]));
        image.Headers.ContentType = new MediaTypeHeaderValue("image/png");
        form.Add(image, "image", "p.png");
        using var reply = await server.Http.PostAsync("/uploadprofilepicture.php", form);
        // A successful upload answers with 48 lower-case hex digits, so a refusal fails here
        // rather than later at the milestone.
        Assert.Matches("^[0-9a-f]{48}$", (await reply.Content.ReadAsStringAsync()).Trim());
    }

    [Fact]
    public async Task An_own_picture_reaches_the_milestone_once_and_tells_the_players_devices()
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData ann = await server.CreateAccount("Ann");
        var pushes = server.Services.GetRequiredService<PushQueue>();
        // Empties the queue, so a push found later comes from the uploads and not from creating
        // the account.
        pushes.TakeAll();

        await Upload(server, ann.session_id);
        await Upload(server, ann.session_id);

        MilestoneData milestones = server
            .Services.GetRequiredService<Database>()
            .InTransaction(db => StatisticsStore.Milestones(db, ann.player_nr));
        Assert.True(milestones.set_profile_picture);
        Assert.Single(
            pushes.TakeAll(),
            push => push == (ann.player_nr, new PushMessage(MilestoneNews.PushType, "Set a profile picture"))
        );
    }
}
