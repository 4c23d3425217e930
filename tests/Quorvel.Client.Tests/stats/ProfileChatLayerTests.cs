/*
 * Opens a profile, the chat from it and the profile again, and compares the ZIndex of the two
 * views after each change.
 */
namespace Quorvel.Client.Tests;

/// <summary>The profile page and the chat lie one over the other by turns: the one opened last is in front.</summary>
public sealed class ProfileChatLayerTests
{
    private const int Bo = 33;

    [AvaloniaFact]
    public async Task The_chat_opened_from_a_profile_lies_in_front_of_it_and_the_profile_opened_again_over_it()
    {
        using var app = new StoreApp();
        app.Script.Answer("getallplayerstatistics", "EMPTY###{}");
        app.Script.Answer("getheadtoheaddata", "{\"player_nrs\":[11,33],\"n_first\":[2,1],\"n_second\":[1,2]}");
        app.Script.Answer("getrareworddata", "##");
        var profile = StatisticsOverlay.Instance;
        var chat = ChatPageManager.Instance;
        await app.Run(profile.ShowOverlay(Bo, null, StatisticsOverlay.HEADTOHEAD, "", false));

        // The press gives no task, so the wait asks for both the page's flag and a view that is
        // really visible.
        profile.OnChatButtonPress();
        await app.App.Until(() => chat.pageVisible && chat.View.IsEffectivelyVisible, "the chat to open");
        Assert.True(chat.View.ZIndex > profile.View!.ZIndex);

        // It is the same player again, so the order must change even though the page's content
        // does not.
        await app.Run(profile.ShowOverlay(Bo, null, StatisticsOverlay.HEADTOHEAD, "", false));
        Assert.True(profile.View!.ZIndex > chat.View.ZIndex);
    }
}
