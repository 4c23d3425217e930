namespace Quorvel.Client;

/// <summary>One item of the chat page's list.</summary>
public abstract record ChatListItem;

public sealed record ChatLoadMoreItem(string Label) : ChatListItem;

public sealed record ChatDateItem(string Text) : ChatListItem;

public sealed record ChatSeparatorItem(string Text) : ChatListItem;

public sealed record ChatInfoItem(string Text) : ChatListItem;

/// <summary>A system line: our own wording as markup, with every name in it escaped, in the colour of its kind.</summary>
public sealed record ChatNoticeItem(string Text, string Colour) : ChatListItem;

/// <summary>The wins of each player of a room after a game: names beside their counts.</summary>
public sealed record ChatHeadToHeadItem(string Header, string Winner, IReadOnlyList<(string Name, string Wins)> Players)
    : ChatListItem;

public sealed record ChatColourShareItem(string Text, string Scheme) : ChatListItem;

/// <summary>A greeting account's hello: the first or second greeting, from the account of that name, at that time.</summary>
public sealed record ChatGreetingItem(int GreetingNr, string Name, string Time) : ChatListItem;

/// <summary>A bubble: what it says, who wrote it, and how it is coloured.</summary>
public sealed record ChatBubbleItem : ChatListItem
{
    public required long MsgNr { get; init; }
    public required int PlayerNr { get; init; }
    public required bool IsOwn { get; init; }
    public required string Name { get; init; }
    public string NameColour { get; init; } = ChatColours.NoticeGrey;

    /// <summary>The mark after the name of someone who joined the game lately; empty for anyone else.</summary>
    public string NewPlayerMark { get; init; } = "";
    public required string Time { get; init; }

    /// <summary>The sender's picture beside the bubble; empty for none, and for a blocked sender.</summary>
    public string PictureId { get; init; } = "";

    /// <summary>The sender's rating after the name; -1 for none.</summary>
    public int Rating { get; init; } = -1;
    public required IReadOnlyList<ChatSpan> Text { get; init; }
    public string PlainText { get; init; } = "";
    public ReplyQuote? Quote { get; init; }
    public bool IsDeleted { get; init; }
    public bool IsBlockedSender { get; init; }
    public bool IsNew { get; init; }
    public bool Grouped { get; init; }
    public bool LargeEmoji { get; init; }
    public string Background { get; init; } = ChatColours.Other;
    public IReadOnlyList<(int Index, int PlayerNr)> Reactions { get; init; } = [];

    /// <summary>A message sent from here that the server did not take.</summary>
    public bool Failed { get; init; }
}

/// <summary>The bubble and line colours of the chat page.</summary>
public static class ChatColours
{
    public const string Deleted = "#00000000";
    public const string Support = "#38365E";
    public const string Own = "#1C3669";
    public const string Tagged = "#66334D";
    public const string Other = "#1F2129";
    public const string Quoted = "#262933";
    public const string NoticeGrey = "#AAAAAA";
    public const string BlockedName = "#BBBBBB";
    public const string DeletedText = "#A1A1A1";
    public const string SupportName = "#19F4FF";
    public const string NewPlayerMark = "#008E4A";
    public const string NoticeBlue = "#5B75F0";
    public const string NoticeRed = "#DB604E";
    public const string NoticeViolet = "#9999FF";
    public const string NoticePink = "#FF00D8";
    public const string NoticeGold = "#FFD455";
}
