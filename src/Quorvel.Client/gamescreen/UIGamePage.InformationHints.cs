namespace Quorvel.Client;

// The hints that walk a new player through the first game, one at a stage of the game.
public sealed partial class UIGamePage
{
    /// <summary>The height of the information box for most hints, in layout units.</summary>
    public const int InfoBoxHeight = 700;

    /// <summary>The long-word hint needs more room for its worked example.</summary>
    public const int TallInfoBoxHeight = 1200;

    /// <summary>The dictionaries whose words can be looked up, so the definitions hint is worth giving.</summary>
    private static readonly int[] DefinitionHintDictionaries = [0, 1, 4, 13];

    /// <summary>Where the open game stands, as far as the hints care.</summary>
    public readonly record struct HintStage(
        int TurnOnDisplay,
        bool InPlay,
        bool MyTurn,
        int PlayMoves,
        int MyPreviousTurns,
        int TurnsInLastRound,
        int DictionaryNr
    );

    /// <summary>
    /// Which hint applies, if any, and the height of its box. Later rules win over earlier ones, so the final round
    /// says the last word; it keeps the tall box of the long-word hint when both fall on one turn.
    /// </summary>
    public static (FirstGameHint Hint, int Height)? ChooseFirstGameHint(HintStage stage)
    {
        if (!stage.InPlay)
            return null;
        FirstGameHint? hint = null;
        int p = stage.PlayMoves;
        if (stage.TurnOnDisplay == 0)
            hint = stage.MyTurn ? FirstGameHint.FirstTurnSelf : FirstGameHint.FirstTurnOpponent;
        else
        {
            if (stage.MyPreviousTurns == 0 && stage.MyTurn)
                hint = p > 0 ? FirstGameHint.SecondTurnConnect : FirstGameHint.SecondTurnEmptyBoard;
            if (!stage.MyTurn && p == 1)
                hint = FirstGameHint.SecondTurnOpponent;
            hint = p switch
            {
                4 => FirstGameHint.BonusSquares,
                6 => FirstGameHint.LongwordBonus,
                8 => FirstGameHint.FreeSwaps,
                10 => FirstGameHint.Blanks,
                12 => FirstGameHint.Tilebag,
                14 when DefinitionHintDictionaries.Contains(stage.DictionaryNr) => FirstGameHint.Definitions,
                16 => FirstGameHint.CustomizeBoard,
                18 => FirstGameHint.Replay,
                _ => hint,
            };
            if (stage.TurnsInLastRound == 1)
                hint = FirstGameHint.FinalRound;
        }
        if (hint is not { } chosen)
            return null;
        return (chosen, stage.TurnOnDisplay > 0 && p == 6 ? TallInfoBoxHeight : InfoBoxHeight);
    }

    /// <summary>The header and text of a hint.</summary>
    public (string Header, string Text) HintTexts(FirstGameHint hint, GameData game) =>
        hint switch
        {
            FirstGameHint.FirstTurnSelf => (lm.GameInfoHeaderWelcomeFirstGame(), lm.GameInfoFirstTurnSelf()),
            FirstGameHint.FirstTurnOpponent => (lm.GameInfoHeaderWelcomeFirstGame(), lm.GameInfoFirstTurnOpponent()),
            FirstGameHint.SecondTurnConnect => (lm.GameInfoHeaderYourFirstTurn(), lm.GameInfoSecondTurnConnect()),
            FirstGameHint.SecondTurnEmptyBoard => (lm.GameInfoHeaderYourFirstTurn(), lm.GameInfoSecondTurnEmptyBoard()),
            FirstGameHint.SecondTurnOpponent => (lm.GameInfoHeaderWhatsNext(), lm.GameInfoSecondTurnOpponent()),
            FirstGameHint.BonusSquares => (lm.GameInfoHeaderBonusSquares(), lm.GameInfoBonusSquares()),
            FirstGameHint.LongwordBonus => (
                lm.GameInfoHeaderLongwordBonus(),
                lm.GameInfoLongwordBonus(game.longword_bonus)
            ),
            FirstGameHint.FreeSwaps => (lm.GameInfoHeaderFreeSwaps(), lm.GameInfoFreeSwaps()),
            FirstGameHint.Blanks => (lm.GameInfoHeaderBlanks(), lm.GameInfoBlankTiles()),
            FirstGameHint.Tilebag => (lm.GameInfoHeaderTilebag(), lm.GameInfoTilebag()),
            FirstGameHint.Definitions => (lm.GameInfoHeaderDefinitions(), lm.GameInfoDefinitions()),
            FirstGameHint.CustomizeBoard => (lm.GameInfoHeaderCustomizeBoard(), lm.GameInfoCustomizeBoard()),
            FirstGameHint.Replay => (lm.GameInfoHeaderReplay(), lm.GameInfoReplay()),
            _ => (lm.GameInfoHeaderFinalRound(), lm.GameInfoFinalRound()),
        };
}

/// <summary>The hints of the first game, in the order the game reaches them.</summary>
public enum FirstGameHint
{
    FirstTurnSelf,
    FirstTurnOpponent,
    SecondTurnConnect,
    SecondTurnEmptyBoard,
    SecondTurnOpponent,
    BonusSquares,
    LongwordBonus,
    FreeSwaps,
    Blanks,
    Tilebag,
    Definitions,
    CustomizeBoard,
    Replay,
    FinalRound,
}
