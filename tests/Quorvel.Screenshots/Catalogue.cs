namespace Quorvel.Screenshots;

/// <summary>
/// The pictures to take. Each entry gets a fresh app in the given language and window size, brings it to one screen or
/// overlay, and leaves it there to be drawn.
/// </summary>
internal static partial class Catalogue
{
    private static readonly List<(string name, Func<Shot, Task> arrange)> Entries = [];

    /// <summary>Registers a picture; each feature folder adds its own in a partial file of its own.</summary>
    private static void Add(string name, Func<Shot, Task> arrange) => Entries.Add((name, arrange));

    /// <summary>Registers a picture of an overlay that opens over time: taken once it has had the seconds to open.</summary>
    private static void AddOpening(string name, Func<Shot, Task> open, float seconds) =>
        Add(
            name,
            shot =>
            {
                shot.App.Start();
                shot.App.Scene.Tasks.Start(open(shot));
                shot.App.Seconds(seconds);
                return Task.CompletedTask;
            }
        );

    public static async Task<int> TakeAll(string folder, string language, int width, int height)
    {
        RegisterAll();
        int failures = 0;
        var check = new LookCheck(language);
        List<Finding> findings = [];
        foreach (var (name, arrange) in Entries)
        {
            try
            {
                using var shot = new Shot(language, width, height);
                await arrange(shot);
                shot.Save(Path.Join(folder, name + ".png"));
                findings.AddRange(check.Run(name, shot.App.Window));
                Console.WriteLine("took " + name);
            }
            catch (Exception failure)
            {
                failures++;
                Console.Error.WriteLine(name + " failed: " + failure);
            }
        }
        LookReport.Write(Path.Join(folder, LookReport.FileName), language, width, height, Entries.Count, findings);
        return failures;
    }

    /// <summary>Each feature's partial file adds a method here.</summary>
    private static void RegisterAll()
    {
        Core();
        Kit();
        Lobby();
        Board();
        BoardMoves();
        Chat();
        GameScreen();
        Account();
        NewGame();
        Stats();
        GameRest();
        GameSeasonal();
        GameNotices();
        Ads();
        AccountPage();
        Puzzles();
        Tournaments();
        NextBoard();
        GameCards();
        ReadyCheck();
        PictureChooser();
        TextMenus();
        KitStates();
    }
}
