namespace Quorvel.Model;

/// <summary>
/// The fixed accounts that chat and the game limits treat apart: support, staff, the greeting accounts and the one
/// account that may challenge to a clocked game while it plays another.
/// </summary>
/// <remarks>Ordinary accounts are numbered from 10,000, so these all lie below.</remarks>
public sealed class ChatAccounts
{
    // The administrator is number one, the greeting accounts two and three and word support twenty, as every client
    // knows them; general support and the moderator are this build's own choice. The server's first migrations seed
    // exactly these, and an operator who seeds others names them in the section "Chat:Accounts" of the settings.
    public int GeneralSupportPlayerNr { get; init; } = 5;
    public int WordSupportPlayerNr { get; init; } = 20;
    public int AdminPlayerNr { get; init; } = 1;

    /// <summary>No account of its own is seeded for it: the administrator holds its rights.</summary>
    public int PrivilegedPlayerNr { get; init; } = 1;
    public int ModeratorPlayerNr { get; init; } = 6;
    public int FirstGreetingPlayerNr { get; init; } = 2;
    public int SecondGreetingPlayerNr { get; init; } = 3;

    /// <summary>
    /// Besides the administrator, the one account that may challenge a friend to a clocked game while it plays one
    /// already. It is no staff account and is not seeded: the exemption is all it has.
    /// </summary>
    public int ClockedChallengeExemptPlayerNr { get; init; } = 15;

    public bool IsSupport(int playerNr) => playerNr == GeneralSupportPlayerNr || playerNr == WordSupportPlayerNr;

    /// <summary>The support chat: two players, one of them the general-support account.</summary>
    public bool IsSupportChat(string chatId) => ChatIds.IsTwoPlayerChatWith(chatId, GeneralSupportPlayerNr);

    /// <summary>Where the console's commands work: any player chat naming a support account.</summary>
    public bool IsConsoleChat(string chatId) =>
        ChatIds.Names(chatId, GeneralSupportPlayerNr) || ChatIds.Names(chatId, WordSupportPlayerNr);
}
