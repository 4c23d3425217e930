namespace Quorvel.Client.Tests.Chat;

/// <summary>What support types at the start of the input in a support chat, and what it becomes.</summary>
public sealed class ConsoleTests
{
    private const int Ann = 10_001;

    [AvaloniaFact]
    public void A_command_becomes_its_prepared_answer_naming_this_builds_own_addresses_in_support_chats_only()
    {
        using var app = new TestApp().Start();
        var settings = new TextSettings { SupportEmail = "help@quorvel.test", EloArticleUrl = "https://elo.test/a" };
        AppServices.lm.TextSettings = settings;
        ChatPageManager page = ChatPageManager.Instance;
        int support = ChatDataManager.Instance.accounts.GeneralSupportPlayerNr;

        string Typed(string chatId, string text)
        {
            page.chatId = chatId;
            page.View.SetInput(text);
            page.InputFieldOnValueChanged(text);
            return page.View.InputText;
        }

        string supportChat = ChatIds.PlayerNrsToChatId(support, Ann);
        Assert.Equal("/resettimeoutsandresigns", Typed(supportChat, "/resetti and more"));
        Assert.Contains("help@quorvel.test", Typed(supportChat, "/logoutandin"));
        Assert.Contains("help@quorvel.test", Typed(supportChat, "/notif"));
        Assert.EndsWith("https://elo.test/a", Typed(supportChat, "/elo3"));
        // Only the start of the text counts, in its own case.
        Assert.Equal("see /delay", Typed(supportChat, "see /delay"));
        Assert.Equal("/DELAY", Typed(supportChat, "/DELAY"));
        // Elsewhere a command is only words.
        Assert.Equal("/delay", Typed(ChatIds.PlayerNrsToChatId(Ann, 10_002), "/delay"));
    }
}
