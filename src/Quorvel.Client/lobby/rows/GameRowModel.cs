namespace Quorvel.Client;

/// <summary>One opponent's picture on a row: a player who has joined, or one only invited so far (drawn faint).</summary>
public sealed record RowOpponent(int PlayerNr, string Name, string PictureId, bool OnlyInvited);

/// <summary>
/// What one row of the games list shows, fixed when the list is built. Only its time-left label changes afterwards,
/// every half minute, from <see cref="Clock"/>.
/// </summary>
public sealed class GameRowModel : ListEntry
{
    public required int GameNr { get; init; }
    public required GameListCategory Category { get; init; }
    public required RowClock Clock { get; init; }

    /// <summary>Rich text: the last move and whose turn it is, the result, or what the game waits for.</summary>
    public required string CentreMarkup { get; init; }

    /// <summary>The opponents' names, joined; shown large for a single opponent.</summary>
    public required string OpponentNames { get; init; }
    public required IReadOnlyList<RowOpponent> Opponents { get; init; }

    public bool IsInvitation => Category == GameListCategory.InvitedToGame;
    public bool IsLastOfSection { get; init; }
    public bool LongWord { get; init; }
    public int DictionaryNr { get; init; } = -1;
    public bool ShowDictionary { get; init; }

    /// <summary>A game whose finish I have seen, or that I resigned: drawn behind a veil.</summary>
    public bool Veiled { get; init; }
    public bool NoTimeLimit { get; init; }
    public bool Scheduled { get; init; }
    public string TournamentName { get; init; } = "";

    /// <summary>How far the game has come, 0 to 1, and my standing's colour; null for a game still filling.</summary>
    public float Progress { get; init; }
    public Color? StandingColour { get; init; }

    /// <summary>Seconds until a clocked game's turn ends; null when its countdown is hidden.</summary>
    public int? CountdownSeconds { get; init; }

    /// <summary>Unread chat messages of the game; 0 hides the badge.</summary>
    public int Unread { get; set; }

    /// <summary>Only a finished game can be swiped away.</summary>
    public bool Swipeable => Clock.HasFinished;

    /// <summary>The time-left label: set at build and every half minute.</summary>
    public TimeLeftText TimeLeft { get; set; }

    /// <summary>The row has started the pass for its lapsed turn; a row starts it at most once.</summary>
    public bool AutoPassSent { get; set; }

    public bool TimeLeftHidden => Scheduled;

    public override string Key => "game-" + Wire.Text(GameNr);
}
