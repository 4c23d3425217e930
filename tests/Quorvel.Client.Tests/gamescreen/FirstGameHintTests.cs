/*
 * Checks the choice of first-game hint as a plain function of the game's stage, with no window or
 * board. Each row of the table gives a stage, the hint expected and the height of its box, and a
 * single theory runs through them.
 */
namespace Quorvel.Client.Tests;

/// <summary>Which hint of the first game shows at which stage of it.</summary>
public sealed class FirstGameHintTests
{
    /// <summary>
    /// The defaults describe my turn in a running game after one word, with one turn of mine behind
    /// me. A row names just the facts that differ, so changing a default changes the meaning of
    /// many rows.
    /// </summary>
    private static UIGamePage.HintStage Stage(
        int turn = 1,
        bool inPlay = true,
        bool myTurn = true,
        int playMoves = 1,
        int myTurns = 1,
        int lastRound = 0,
        int dictionary = 1
    ) => new(turn, inPlay, myTurn, playMoves, myTurns, lastRound, dictionary);

    /// <summary>
    /// Rows that expect no hint carry null and a height of 0. Two rows fix the precedence of the
    /// final round: at 8 words it replaces the free-swaps hint, and at 6 words it replaces the
    /// long-word hint but keeps that stage's height of 1200 instead of 700.
    /// </summary>
    public static TheoryData<string, UIGamePage.HintStage, FirstGameHint?, int> Stages =>
        new()
        {
            { "my first turn", Stage(turn: 0, playMoves: 0, myTurns: 0), FirstGameHint.FirstTurnSelf, 700 },
            { "theirs first", Stage(turn: 0, myTurn: false, playMoves: 0), FirstGameHint.FirstTurnOpponent, 700 },
            { "mine after theirs", Stage(myTurns: 0), FirstGameHint.SecondTurnConnect, 700 },
            { "mine after a pass", Stage(playMoves: 0, myTurns: 0), FirstGameHint.SecondTurnEmptyBoard, 700 },
            { "after my word", Stage(myTurn: false), FirstGameHint.SecondTurnOpponent, 700 },
            { "fourth word", Stage(playMoves: 4), FirstGameHint.BonusSquares, 700 },
            { "sixth word", Stage(playMoves: 6), FirstGameHint.LongwordBonus, 1200 },
            { "eighth word", Stage(playMoves: 8, myTurn: false), FirstGameHint.FreeSwaps, 700 },
            { "tenth", Stage(playMoves: 10), FirstGameHint.Blanks, 700 },
            { "twelfth", Stage(playMoves: 12), FirstGameHint.Tilebag, 700 },
            { "definitions", Stage(playMoves: 14, dictionary: 4), FirstGameHint.Definitions, 700 },
            { "no definitions here", Stage(playMoves: 14, dictionary: 2), null, 0 },
            { "sixteenth", Stage(playMoves: 16), FirstGameHint.CustomizeBoard, 700 },
            { "eighteenth", Stage(playMoves: 18), FirstGameHint.Replay, 700 },
            { "nothing between", Stage(playMoves: 7), null, 0 },
            { "final round wins", Stage(playMoves: 8, lastRound: 1), FirstGameHint.FinalRound, 700 },
            { "final round keeps the tall box", Stage(playMoves: 6, lastRound: 1), FirstGameHint.FinalRound, 1200 },
            { "a replay says nothing", Stage(turn: 0, inPlay: false), null, 0 },
        };

    [Theory]
    [MemberData(nameof(Stages))]
    public void Each_stage_has_its_hint(string stage, UIGamePage.HintStage facts, FirstGameHint? hint, int height)
    {
        var chosen = UIGamePage.ChooseFirstGameHint(facts);
        // The height is compared only when a hint was chosen, so the 0 in the rows without one is
        // not checked. The stage name in the message tells which row failed.
        Assert.True(chosen?.Hint == hint && (chosen is null || chosen.Value.Height == height), stage + ": " + chosen);
    }
}
