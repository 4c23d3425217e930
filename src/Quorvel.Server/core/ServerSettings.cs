namespace Quorvel.Server;

/// <summary>
/// Every figure that is the operator's to choose, read from <c>quorvel.json</c> and from <c>QUORVEL_</c> variables.
/// Feature work adds its limits here, so that they stand together.
/// </summary>
public sealed class ServerSettings
{
    /// <summary>Root of all data, shared with the clients on this machine.</summary>
    public string Home { get; set; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Quorvel");

    /// <summary>The pass phrase of the request proof. When empty, the one in <c>keys.json</c> under the home.</summary>
    public string ProofPassPhrase { get; set; } = "";

    /// <summary>The 16-character key of sealed replies. When empty, the one in <c>keys.json</c> under the home.</summary>
    public string PayloadKey { get; set; } = "";

    /// <summary>Set by <c>--exit-when-idle</c>: the server then ends once no game window has held it for a while.</summary>
    public bool ExitWhenIdle { get; set; }

    /// <summary>How long the server waits, with no window open, before it ends; also its grace after starting.</summary>
    public int IdleShutdownSeconds { get; set; } = 60;

    /// <summary>Mail goes out by SMTP when this is set, and into the outbox folder otherwise.</summary>
    public string SmtpHost { get; set; } = "";

    public int SmtpPort { get; set; } = 587;

    public string SmtpUser { get; set; } = "";

    public string SmtpPassword { get; set; } = "";

    public string MailFrom { get; set; } = "Quorvel <noreply@quorvel.invalid>";

    // Games: the limits that refusals name, the theme season, ratings and the clocks of games that wait.

    /// <summary>A player may have this many games under way at once.</summary>
    public int MaxOngoingGames { get; set; } = 100;

    /// <summary>A player may have this many clocked games under way at once.</summary>
    public int MaxClockedGames { get; set; } = 1;

    /// <summary>The times per move that a new game may have, in seconds.</summary>
    public int[] TimesPerMove { get; set; } = [90, 43200, 86400, 172800, 259200, 94608000];

    /// <summary>Theme games may be started from this day of the year (month and day)...</summary>
    public string ThemeSeasonFrom { get; set; } = "12-25";

    /// <summary>...up to and including this one, in the next year.</summary>
    public string ThemeSeasonTo { get; set; } = "01-15";

    /// <summary>The rating every player starts with in each dictionary.</summary>
    public int StartRating { get; set; } = 1000;

    /// <summary>The most a two-player game can move a rating: the Elo factor.</summary>
    public int RatingFactor { get; set; } = 20;

    /// <summary>Seconds from a clocked game filling up to its start, in which every player confirms being ready.</summary>
    public int ReadyCheckSeconds { get; set; } = 60;

    // Announcements and the plain pages: what the operator tells the players, and which builds it is for.

    /// <summary>The announcement's header; empty for the app's own.</summary>
    public string AnnouncementHeader { get; set; } = "";

    /// <summary>The announcement; while empty there is none.</summary>
    public string AnnouncementMessage { get; set; } = "";

    /// <summary>Whether the announcement offers the way to the newest build.</summary>
    public bool AnnouncementUpdateButton { get; set; }

    /// <summary>The lowest build that gets the announcement.</summary>
    public int AnnouncementMinBuild { get; set; }

    /// <summary>The highest build that gets the announcement.</summary>
    public int AnnouncementMaxBuild { get; set; } = int.MaxValue;

    /// <summary>The text of the terms page, in paragraphs divided by empty lines.</summary>
    public string TermsText { get; set; } =
        "Quorvel is a word game played between people. Play fairly, be kind in chat, and do not share your login code.\n\n"
        + "This server keeps your account, games and chats to run the game, and nothing else.";

    /// <summary>The text of the status page.</summary>
    public string StatusText { get; set; } = "The server is running.";

    /// <summary>
    /// The web address that starts every invite link, without a closing slash; empty for the server's own address,
    /// which is filled in once the server listens, so that a link shared from a local game opens its page.
    /// </summary>
    public string InviteLinkHost { get; set; } = "";

    /// <summary>The server's own data: the database and the mail outbox.</summary>
    public string DataFolder => Path.Combine(Home, "server");

    // Tournaments: the ban that leaving a tournament brings.

    /// <summary>How long the first ban for leaving or resigning a tournament lasts.</summary>
    public int TournamentBanDays { get; set; } = 7;

    public string DatabasePath => Path.Combine(DataFolder, "quorvel.db");

    public string OutboxFolder => Path.Combine(DataFolder, "outbox");
}
