namespace Quorvel.Server;

/// <summary>One row of <c>games</c> with its seats: everything the server knows of a game.</summary>
public sealed class StoredGame
{
    /// <summary>A seat that no player holds yet.</summary>
    public const int OpenSeat = 0;

    /// <summary>The tournament number of a game outside any tournament.</summary>
    public const int NoTournament = -1;

    public int GameNr { get; set; }
    public string GameType { get; set; } = "";
    public int TimePerMove { get; set; }
    public int TournamentNr { get; set; } = NoTournament;
    public bool IsFriendGame { get; set; }
    public bool AutomaticInvite { get; set; }
    public string BoardLayoutString { get; set; } = "";
    public long CreationTs { get; set; }

    /// <summary>When the game starts; for a clocked game that still waits for players, a time in the future.</summary>
    public long StartTs { get; set; }
    public long LastUpdateTs { get; set; }
    public int FirstTurnIndex { get; set; }
    public string TilesInGame { get; set; } = "";

    /// <summary>The racks dealt at creation, one per seat, joined by ",".</summary>
    public string RacksAtStart { get; set; } = "";
    public string Moves { get; set; } = "";

    /// <summary>The time of each move, joined by ",".</summary>
    public string MoveTimestamps { get; set; } = "";

    /// <summary>The answers to the ready check of a clocked game, one per seat, joined by ",".</summary>
    public string ReadyFlags { get; set; } = "0,0,0,0";

    /// <summary>Rating change per seat once the game is over, joined by ","; empty before.</summary>
    public string RatingChanges { get; set; } = "";
    public bool HasFinished { get; set; }

    /// <summary>How far ahead a clocked game that still waits for players says it starts.</summary>
    public const int WaitingStartLead = 3600;

    /// <summary>
    /// The start as players are told it. A clocked game that waits for players starts only after its ready check, so
    /// its start always lies ahead; a start that passed would read as a ready check that failed.
    /// </summary>
    public long ReportedStart(long now) =>
        IsClocked && !IsFull && !HasFinished ? Math.Max(StartTs, now + WaitingStartLead) : StartTs;

    /// <summary>The player in each of the four seats; <see cref="OpenSeat"/> where there is none.</summary>
    public int[] PlayerNrs { get; set; } = new int[GameData.Slots];

    /// <summary>The player invited into each seat that is still open; <see cref="OpenSeat"/> where none is.</summary>
    public int[] Invited { get; set; } = new int[GameData.Slots];

    /// <summary>Players and invited players see the game; only players play in it.</summary>
    public bool IsVisibleTo(int playerNr) => SlotOf(playerNr) >= 0 || InvitedSlotOf(playerNr) >= 0;

    /// <returns>The seat the player is invited into, or -1.</returns>
    public int InvitedSlotOf(int playerNr) => Find(Invited, playerNr);

    /// <summary>The first seat that is neither held nor promised to an invited player; -1 when there is none.</summary>
    public int FreeSeat() =>
        Enumerable
            .Range(0, NPlayers)
            .FirstOrDefault(slot => PlayerNrs[slot] == OpenSeat && Invited[slot] == OpenSeat, -1);

    /// <summary>The seats whose players asked for every turn left to be passed for them.</summary>
    public bool[] AutoPass { get; set; } = new bool[GameData.Slots];

    public GameType Type => Model.GameType.TryParse(GameType, out GameType type) ? type : default;

    public int NPlayers => Math.Min(Type.Players, GameData.MaxPlayers);

    public int DictionaryNr => Type.Dictionary;

    public bool IsClocked => TimePerMove < GameData.ClockedBelowSeconds;

    public bool IsFull => PlayerNrs.Take(NPlayers).All(nr => nr != OpenSeat);

    /// <returns>The player's seat, or -1 when the player has none in this game.</returns>
    public int SlotOf(int playerNr) => Find(PlayerNrs, playerNr);

    // An open seat holds no player, so nobody is found in it.
    private int Find(int[] seats, int playerNr) =>
        playerNr != OpenSeat && Array.IndexOf(seats, playerNr) is var slot && slot < NPlayers ? slot : -1;

    public string[] Racks => RacksAtStart.Split(',');

    public int[] Ready => [.. Wire.Ints(ReadyFlags)];

    public int[] Timestamps => [.. Wire.Ints(MoveTimestamps)];

    public int MoveCount => Moves.Length == 0 ? 0 : Moves.Count(c => c == MoveStringParser.MoveSeparator) + 1;
}
