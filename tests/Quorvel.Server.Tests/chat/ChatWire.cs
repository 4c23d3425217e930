/*
 * Lets the chat tests act as a client: look up room numbers, submit messages, fetch those after a
 * given one, and ask for unread counts. Tests usually get a room number first and pass it to the
 * other calls. Account and Follow bypass the wire and write the account row directly. Account
 * overwrites all three fields on each call, so a Follow after Account resets the address to empty
 * and switches chat on.
 */
namespace Quorvel.Server.Tests.Chat;

/// <summary>A seeded player speaking the chat's wire, as the client does.</summary>
internal sealed class Chatter(TestServer server, string name)
{
    /// <summary>
    /// Seeding happens as part of construction, so the moment a Chatter is created also decides the
    /// player's age on the server's clock.
    /// </summary>
    private readonly (int Nr, string Session) seeded = server.SeedPlayer(name);

    public int Nr => seeded.Nr;

    public ScriptedPlayer Script => server.Player(seeded.Session);

    public string IdWith(Chatter other) => ChatIds.PlayerNrsToChatId(Nr, other.Nr);

    /// <returns>The room number of each id the server named.</returns>
    public async Task<Dictionary<string, long>> RoomNrs(params string[] ids)
    {
        // The reply has the form "id#number,id#number". An empty reply gives an empty dictionary,
        // and an id named twice would make ToDictionary throw.
        string reply = await Script.Post("getchatroomnrs", ("idlist", string.Join(",", ids)));
        return reply
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split('#'))
            .ToDictionary(parts => parts[0], parts => Wire.Long(parts[1]));
    }

    /// <summary>
    /// Throws when the server leaves the id out, so a test stops here and not later with a wrong
    /// number.
    /// </summary>
    public async Task<long> RoomNr(string id) => (await RoomNrs(id))[id];

    public async Task<string> Submit(string id, long roomNr, string text, params (string Key, string Value)[] extra)
    {
        // Posts to the chat's own address with the session as an ordinary field. Extra fields are
        // appended, so a key already in the list is sent twice, not replaced.
        List<KeyValuePair<string, string>> fields =
        [
            new("sessionid", seeded.Session),
            new("identifier", id),
            new("roomnr", Wire.Text(roomNr)),
            new("chatmsg", text),
            .. extra.Select(field => new KeyValuePair<string, string>(field.Key, field.Value)),
        ];
        using HttpResponseMessage response = await server.Http.PostAsync(
            "/submit_chat.php",
            new FormUrlEncodedContent(fields)
        );
        // Only HTTP failures throw. A refused message comes back as text for the test to compare.
        response.EnsureSuccessStatusCode();
        return (await response.Content.ReadAsStringAsync()).Trim();
    }

    /// <summary>The messages after those held, for rooms as (room, highest held) pairs.</summary>
    public async Task<List<ChatMessage>> Messages(params (long Room, long Held)[] rooms)
    {
        // Flattens the pairs, so (5, 0) and (9, 3) become "5,0,9,3". The list is encrypted with
        // the pass phrase from the running server's settings, which keeps the two sides in
        // agreement.
        string list = string.Join(",", rooms.Select(r => Wire.Text(r.Room) + "," + Wire.Text(r.Held)));
        string proof = RequestProof.Encrypt(list, server.Services.GetRequiredService<ServerSettings>().ProofPassPhrase);
        string reply = await Script.Post("getchatmessages", ("pcode", proof), ("createflag", "0"), ("playernr", Nr));
        return JsonHelper.getJsonArray<ChatMessage>(reply);
    }

    /// <summary>Makes the dictionary the player's usual one, so that its community is theirs.</summary>
    public void Follow(int dictionaryNr) => Account(mostCommonDictionary: dictionaryNr);

    /// <summary>Gives the seeded player the account fields that chat reads.</summary>
    public void Account(string email = "", bool chatEnabled = true, int mostCommonDictionary = -1) =>
        server.Query<int>(
            """
            INSERT INTO accounts (player_nr, name_key, email, chat_enabled, most_common_dictionary)
            VALUES (@Nr, @key, @email, @chatEnabled, @mostCommonDictionary)
            ON CONFLICT (player_nr) DO UPDATE SET email = excluded.email, chat_enabled = excluded.chat_enabled,
                most_common_dictionary = excluded.most_common_dictionary
            """,
            new
            {
                Nr,
                key = name.ToUpperInvariant(),
                email,
                chatEnabled,
                mostCommonDictionary,
            }
        );

    /// <summary>
    /// Returns the raw reply: room number and count joined by '#', or the empty reply when nothing
    /// waits.
    /// </summary>
    public Task<string> Unread() => Script.Post("getnrofunreadmsgs", ("playernr", Nr));
}
