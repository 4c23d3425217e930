namespace Quorvel.Client;

/// <summary>One open game of another player in the joinable section.</summary>
public sealed class JoinableRowModel(JoinableGameInfo game, bool isLastOfStore) : ListEntry
{
    public JoinableGameInfo Game { get; } = game;

    /// <summary>The row of the store's last game closes the section's rounded card.</summary>
    public bool IsLastOfStore { get; } = isLastOfStore;

    /// <summary>The board's kind: the digit after the first "BS" of the game type; 0 when there is none.</summary>
    public int BoardType { get; } = JoinableSection.BoardTypeOf(game.game_type);

    public override string Key => "joinable-" + Wire.Text(Game.game_nr);
}

/// <summary>Said in place of the rows when nobody has an open game, with a button to start one's own.</summary>
public sealed class JoinableEmptyEntry : ListEntry
{
    public override string Key => "joinable-empty";
}
