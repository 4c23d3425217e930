using System.Text;

namespace Quorvel.Client;

/// <summary>One file for each room, "<me>_chatdata_<room>.dat" in "/chatdata": Base64 of the room's JSON.</summary>
public sealed partial class ChatDataManager
{
    public const string chatDataFolder = "/chatdata";

    public void StartChatDataManager() => LoadChatRooms();

    private string RoomFilePrefix => RoomFilePrefixOf(MyPlayerNr);

    private string LegacyFileName => LegacyFileNameOf(MyPlayerNr);

    private static string RoomFilePrefixOf(int playerNr) => Wire.Text(playerNr) + "_chatdata_";

    private static string LegacyFileNameOf(int playerNr) => "/" + Wire.Text(playerNr) + "_chatdata.dat";

    /// <summary>
    /// Every chat file of a player in <paramref name="files"/>: a file for each room in the chat folder, and the single
    /// file of older versions. Only names that the listing gives are returned, so nothing outside the folder is reached.
    /// </summary>
    public static List<string> ChatFilesOf(LocalFileStore files, int playerNr) =>
        files
            .List(chatDataFolder)
            .Where(name => IsRoomFileOf(name, playerNr))
            .Concat(files.List("/").Where(name => "/" + FileName(name) == LegacyFileNameOf(playerNr)))
            .ToList();

    /// <summary>Reads the player's rooms. A file that does not read is dropped; the others still load.</summary>
    public void LoadChatRooms()
    {
        var rooms = new List<ChatRoom>();
        foreach (string name in LocalFiles.List(chatDataFolder).Where(IsMyRoomFile))
        {
            try
            {
                string text = LocalFiles.ReadText(name) ?? throw new IOException("The file went missing.");
                ChatRoom room = JsonHelper.FromJson<ChatRoom>(Encoding.UTF8.GetString(Convert.FromBase64String(text)));
                room.needs_a_resave = false;
                room.chatMessages ??= [];
                room.chatMessages.ForEach(message => message.NormaliseEmojiLists());
                rooms.Add(room);
            }
            catch (Exception failure)
                when (failure
                        is FormatException
                            or System.Text.Json.JsonException
                            or IOException
                            or DecoderFallbackException
                )
            {
                // One bad file must not cost the others: the room sync makes this room again if it is still wanted.
                ErrorReport.Send("Error loading chat rooms", failure);
                LocalFiles.Delete(name);
            }
        }
        chatRooms = rooms;
        Log.Info(Wire.Text(rooms.Count) + " CHATROOMS LOADED (NEW METHOD)");
        if (rooms.Count > 0)
            return;
        LoadChatRoomsOLD();
        if (chatRooms.Count == 0)
            return;
        chatRooms.ForEach(room => room.needs_a_resave = true);
        // The old file goes only once every room stands in a file of its own.
        if (SaveChatRooms())
            LocalFiles.Delete(LegacyFileName);
    }

    public void LoadChatRoomsOLD()
    {
        if (!LocalFiles.Exists(LegacyFileName))
        {
            Log.Info("COULD NOT LOAD CHATROOMS");
            chatRooms = [];
            return;
        }
        chatRooms = JsonHelper.TryFromJson(LocalFiles.ReadText(LegacyFileName), out List<ChatRoom>? rooms) ? rooms : [];
        Log.Info(Wire.Text(chatRooms.Count) + " CHATROOMS LOADED (OLD METHOD)");
    }

    /// <returns>Whether every marked room was written.</returns>
    public bool SaveChatRooms()
    {
        foreach (ChatRoom room in chatRooms ?? [])
        {
            if (!room.needs_a_resave)
                continue;
            try
            {
                room.needs_a_resave = false;
                string json = JsonHelper.ToJson(room);
                LocalFiles.WriteText(RoomFileName(room), Convert.ToBase64String(Encoding.UTF8.GetBytes(json)));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                room.needs_a_resave = true;
                ErrorReport.Send("Error saving chat rooms", failure);
                return false;
            }
        }
        return true;
    }

    private string RoomFileName(ChatRoom room) =>
        chatDataFolder + "/" + RoomFilePrefix + Wire.Text(room.room_nr) + ".dat";

    private bool IsMyRoomFile(string name) => IsRoomFileOf(name, MyPlayerNr);

    private static bool IsRoomFileOf(string name, int playerNr)
    {
        string file = FileName(name);
        return file.StartsWith(RoomFilePrefixOf(playerNr), StringComparison.Ordinal)
            && file.EndsWith(".dat", StringComparison.Ordinal);
    }

    private static string FileName(string name) => name[(name.LastIndexOf('/') + 1)..];
}
