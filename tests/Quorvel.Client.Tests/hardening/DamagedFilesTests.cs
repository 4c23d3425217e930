using Avalonia.Headless;

namespace Quorvel.Client.Tests;

/// <summary>
/// The data folder as a crash, a full disk or a meddling hand may leave it. The window must come back with the game
/// as the server knows it, and play on.
/// </summary>
public sealed class DamagedFilesTests
{
    public enum Damage
    {
        CutInHalf,
        Rubbish,
        Emptied,
    }

    [AvaloniaTheory]
    [InlineData(Damage.CutInHalf)]
    [InlineData(Damage.Rubbish)]
    [InlineData(Damage.Emptied)]
    public async Task Every_local_file_spoilt_at_once_costs_nothing_the_server_holds(Damage damage)
    {
        await using Journey journey = await Journey.StartAsync(2);
        await PlayOpening(journey);
        journey.App.Seconds(3);
        WriteEveryKindOfFile(journey);

        var random = new Random(17);
        int spoilt = 0;
        await journey.Restart(folder =>
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                byte[] bytes = File.ReadAllBytes(file);
                byte[] rubbish = new byte[Math.Max(bytes.Length, 64)];
                random.NextBytes(rubbish);
                File.WriteAllBytes(
                    file,
                    damage switch
                    {
                        Damage.CutInHalf => bytes[..(bytes.Length / 2)],
                        Damage.Rubbish => rubbish,
                        _ => [],
                    }
                );
                spoilt++;
            }
        });
        Assert.True(spoilt >= KindsOfFile, $"only {spoilt} files were there to spoil");

        // The game comes back from the server, and the next move is played on it.
        await journey.App.Until(
            () => GamePlayManager.Instance.gd?.GetNumberOfMoves() == 1 && journey.Page.pageVisible,
            "the game again"
        );
        await AnswerAndPlay(journey);
    }

    [AvaloniaFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task A_data_folder_that_cannot_be_written_still_lets_a_move_be_played()
    {
        await using Journey journey = await Journey.StartAsync(2);
        string folder = journey.App.Platform.DataFolder;
        var files = Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).ToList();
        try
        {
            foreach (string entry in files.Append(folder))
                SetModeOf(
                    entry,
                    Directory.Exists(entry) ? UnixFileMode.UserRead | UnixFileMode.UserExecute : UnixFileMode.UserRead
                );
            await PlayOpening(journey);
            journey.App.Seconds(3);
            Assert.Equal(1, (await journey.Game.FetchAsync(journey.Seat)).GetNumberOfMoves());
            Assert.True(journey.Page.pageVisible);
        }
        finally
        {
            foreach (string entry in files.Append(folder))
                SetModeOf(entry, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>
    /// A file that the app was writing when the folder was listed (a ".tmp" before its rename) may be gone by now; the
    /// folder's own mode keeps it from coming back.
    /// </summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void SetModeOf(string entry, UnixFileMode mode)
    {
        try
        {
            File.SetUnixFileMode(entry, mode);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException) { }
    }

    /// <summary>
    /// The files of the folder: the session, the language, the settings (also the player's own), the version, the
    /// last name used, the device code, the dictionaries and their short words, the song chart, the pictures, the
    /// tournaments, a chat room, the puzzle progress, and the game.
    /// </summary>
    private const int KindsOfFile = 15;

    /// <summary>
    /// Has the client write each kind of its files, as a long-used profile holds them, so that every one of them
    /// meets the damage and not only those a short game writes.
    /// </summary>
    private static void WriteEveryKindOfFile(Journey journey)
    {
        PlayerDataManager.Instance.myPlayerData.player_nr = journey.Game.Seats[journey.Seat].PlayerNr;
        SessionDataManager.Instance.SaveSessionData();
        QuorvelApp.Current.lm.SaveGUILan();
        PlayerDataManager.Instance.SaveGameSettings(false);
        UILoginPage login = UIScreenController.Instance.loginPage;
        login.SaveLastLoggedInPlayerName();
        PlayerDataManager.Instance.myGameSettings.codeless_login = true;
        login.GetDeviceCode();
        DictionaryDataManager.Instance.dictionaryDataArray ??= [new DictionaryData()];
        DictionaryDataManager.Instance.SaveDictionaryData();
        DictionaryDataManager.Instance.SaveTop2000Data();
        ProfilePictureDataManager.Instance.SaveProfilePictureContainer();
        TournamentDataManager.Instance.SaveActiveTournaments();
        ChatDataManager chat = ChatDataManager.Instance;
        (chat.chatRooms ??= []).Add(new ChatRoom { room_nr = 1, needs_a_resave = true });
        Assert.True(chat.SaveChatRooms());
        PuzzleDataManager.Instance.SavePuzzleProgress();
    }

    /// <summary>Lays the scripted player's opening through the pointer and plays it.</summary>
    private static async Task PlayOpening(Journey journey) => await PlayFound(journey);

    private static async Task AnswerAndPlay(Journey journey)
    {
        await Plays.Answer(journey);
        await journey.App.Until(() => journey.Page.myTurn, "my turn after their answer");
        journey.App.Frames(20);
        await PlayFound(journey);
        Assert.Equal(3, (await journey.Game.FetchAsync(journey.Seat)).GetNumberOfMoves());
    }

    private static async Task PlayFound(Journey journey)
    {
        GameData game = GamePlayManager.Instance.gd!;
        int before = game.GetNumberOfMoves();
        await Plays.Lay(journey, game, ScriptedGame.FindPlay(game, journey.Seat)!);
        journey.PastTheOpening();
        journey.Click("PlayButton_play");
        journey.Click("OkButton");
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.GetNumberOfMoves() == before + 1,
            "the move to be played"
        );
        journey.App.Frames(20);
    }
}
