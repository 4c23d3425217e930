/*
 * Declares the chat tables as a list of named migrations, in which later steps build on tables
 * that exist by then. The composite primary keys carry rules that the SQL of the other chat
 * classes depends on: a second block of the same player hits the key and updates its row, while a
 * second adding of a contact is ignored. Messages are numbered within their room, so only room_nr
 * and msg_nr together identify one. The cascades remove a room's members and messages with the
 * room, and a player's memberships, contacts, blocks and ban with the player.
 */
namespace Quorvel.Server;

/// <summary>Rooms, their messages and readers, and the lists around them: contacts, blocks, recent opponents.</summary>
internal sealed class ChatSchema : IFeatureSchema
{
    public string Feature => "chat";

    /// <summary>
    /// The player_nr of chat_messages has no reference to players, since events are stored under 0
    /// and system lines under -1, which such a reference would refuse. A row in chat_reports holds
    /// its own copy of the text, so it outlasts the message when ChatMessages trims the room. The
    /// index blocks_by_blocked serves the ban count, which searches by blocked_nr, the second
    /// column of the primary key. Wins are keyed by the room's identifier, so they belong to one
    /// exact set of players.
    /// </summary>
    public IReadOnlyList<Migration> Migrations { get; } =
    [
        new(
            "001-rooms",
            """
            CREATE TABLE chat_rooms (
                room_nr INTEGER PRIMARY KEY,
                identifier TEXT NOT NULL UNIQUE,
                created_ts INTEGER NOT NULL
            );
            CREATE TABLE chat_members (
                room_nr INTEGER NOT NULL REFERENCES chat_rooms (room_nr) ON DELETE CASCADE,
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                n_unread INTEGER NOT NULL DEFAULT 0,
                PRIMARY KEY (room_nr, player_nr)
            );
            CREATE INDEX chat_members_by_player ON chat_members (player_nr);
            CREATE TABLE chat_messages (
                room_nr INTEGER NOT NULL REFERENCES chat_rooms (room_nr) ON DELETE CASCADE,
                msg_nr INTEGER NOT NULL,
                player_nr INTEGER NOT NULL,
                ts INTEGER NOT NULL,
                msg TEXT NOT NULL,
                PRIMARY KEY (room_nr, msg_nr)
            );
            """
        ),
        new(
            "002-lists",
            """
            CREATE TABLE contacts (
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                contact_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                added_ts INTEGER NOT NULL,
                PRIMARY KEY (player_nr, contact_nr)
            );
            CREATE TABLE blocks (
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                blocked_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                reason TEXT NOT NULL,
                blocked_ts INTEGER NOT NULL,
                PRIMARY KEY (player_nr, blocked_nr)
            );
            CREATE INDEX blocks_by_blocked ON blocks (blocked_nr);
            CREATE TABLE recent_opponents (
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                opponent_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                played_ts INTEGER NOT NULL,
                PRIMARY KEY (player_nr, opponent_nr)
            );
            """
        ),
        new(
            "003-moderation",
            """
            CREATE TABLE chat_bans (
                player_nr INTEGER PRIMARY KEY REFERENCES players (player_nr) ON DELETE CASCADE,
                end_ts INTEGER NOT NULL
            );
            CREATE TABLE chat_reports (
                report_nr INTEGER PRIMARY KEY,
                room_nr INTEGER NOT NULL,
                msg_nr INTEGER NOT NULL,
                reporting_nr INTEGER NOT NULL,
                reported_nr INTEGER NOT NULL,
                msg TEXT NOT NULL,
                reported_ts INTEGER NOT NULL,
                UNIQUE (room_nr, msg_nr, reporting_nr)
            );
            CREATE TABLE chat_withheld (
                player_nr INTEGER NOT NULL,
                room_nr INTEGER NOT NULL,
                PRIMARY KEY (player_nr, room_nr)
            );
            CREATE TABLE picture_rejects (
                player_nr INTEGER PRIMARY KEY REFERENCES players (player_nr) ON DELETE CASCADE,
                reject_count INTEGER NOT NULL
            );
            """
        ),
        new(
            "004-head-to-head",
            """
            CREATE TABLE chat_head_to_head (
                identifier TEXT NOT NULL,
                player_nr INTEGER NOT NULL,
                wins INTEGER NOT NULL,
                PRIMARY KEY (identifier, player_nr)
            );
            """
        ),
    ];
}
