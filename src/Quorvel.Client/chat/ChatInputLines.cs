namespace Quorvel.Client;

/// <summary>How many lines a message may have: staff write long answers, everybody else a chat's worth.</summary>
public static class ChatInputLines
{
    /// <summary>Lines of a message from an ordinary account.</summary>
    public const int DefaultLineLimit = 20;

    /// <summary>The moderator's messages.</summary>
    public const int ModeratorLineLimit = 50;

    /// <summary>The administrator's, the support accounts' and the privileged account's messages.</summary>
    public const int StaffLineLimit = 300;

    public static int LineLimit(int myPlayerNr, ChatAccounts accounts) =>
        myPlayerNr == accounts.AdminPlayerNr
        || myPlayerNr == accounts.GeneralSupportPlayerNr
        || myPlayerNr == accounts.PrivilegedPlayerNr
        || myPlayerNr == accounts.WordSupportPlayerNr
            ? StaffLineLimit
        : myPlayerNr == accounts.ModeratorPlayerNr ? ModeratorLineLimit
        : DefaultLineLimit;

    public static int CountLines(string text) => text.Count(c => c == '\n') + 1;

    /// <summary>The text cut after its last allowed line, as a paste of too many lines leaves it.</summary>
    public static string Cut(string text, int limit)
    {
        int at = -1;
        for (int line = 0; line < limit; line++)
        {
            at = text.IndexOf('\n', at + 1);
            if (at < 0)
                return text;
        }
        return text[..at];
    }
}
