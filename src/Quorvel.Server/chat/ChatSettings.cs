namespace Quorvel.Server;

/// <summary>The chat's figures that are the operator's to choose, and its fixed accounts.</summary>
/// <remarks>
/// Read from the section <c>Chat</c> of the settings, such as <c>QUORVEL_Chat__ChatBanDays</c>. The accounts come from
/// <c>Chat:Accounts</c> (<c>QUORVEL_Chat__Accounts__GeneralSupportPlayerNr</c>), which every client reads as well.
/// </remarks>
public sealed class ChatSettings
{
    /// <summary>A longer message is refused: no bubble should need a minute to scroll past.</summary>
    public int LongestMessage { get; set; } = 4000;

    /// <summary>Blocks for inappropriate chat, from this many players within the window, bring a chat ban.</summary>
    public int BlocksForChatBan { get; set; } = 3;

    public int ChatBanWindowDays { get; set; } = 30;

    public int ChatBanDays { get; set; } = 7;

    /// <summary>How many recent opponents each player keeps.</summary>
    public int RecentOpponents { get; set; } = 10;

    public ChatAccounts Accounts { get; set; } = new();

    public static ChatSettings From(IConfiguration configuration) =>
        configuration.GetSection("Chat").Get<ChatSettings>() ?? new();
}
