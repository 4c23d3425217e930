namespace Quorvel.Client;

// The information overlays that introduce a first game and explain the board, and the headers of the seasonal bonus.
public sealed partial class LanguageManager
{
    // Seasonal bonus headers.
    public string GameKingsDayBonusInfoHeader() => Wording();

    public string GameMothersDayBonusInfoHeader() => Wording();

    public string GameValentinesBonusInfoHeader() => Wording();

    public string GameEasterBonusInfoHeader() => Wording();

    public string GameSpringBonusInfoHeader() => Wording();

    public string GameSummerBonusInfoHeader() => Wording();

    public string GameAutumnBonusInfoHeader() => Wording();

    public string GameNewYearBonusInfoHeader() => Wording();

    public string GameAnimalDayBonusInfoHeader() => Wording();

    public string GameHalloweenBonusInfoHeader() => Wording();

    public string GameSinterklaasBonusInfoHeader() => Wording();

    public string GameChristmasBonusInfoHeader() => Wording();

    /// <summary>Father's day falls on different dates by country, so the header names the country (a two-letter code).</summary>
    public string GameFathersDayBonusInfoHeader(string country) => Wording([country]);

    // Headers of the information overlays.
    public string GameInfoHeaderWelcomeFirstGame() => Wording();

    public string GameInfoHeaderYourFirstTurn() => Wording();

    public string GameInfoHeaderWhatsNext() => Wording();

    public string GameInfoHeaderFreeSwaps() => Wording();

    public string GameInfoHeaderCustomizeBoard() => Wording();

    public string GameInfoHeaderBonusSquares() => Wording();

    public string GameInfoHeaderBlanks() => Wording();

    public string GameInfoHeaderTilebag() => Wording();

    public string GameInfoHeaderReplay() => Wording();

    public string GameInfoHeaderDefinitions() => Wording();

    public string GameInfoHeaderFinalRound() => Wording();

    public string GameInfoHeaderLongwordBonus() => Wording();

    // Their contents.
    public string GameInfoFirstTurnSelf() => Wording();

    public string GameInfoSecondTurnEmptyBoard() => Wording();

    public string GameInfoSecondTurnConnect() => Wording();

    public string GameInfoFirstTurnOpponent() => Wording();

    public string GameInfoSecondTurnOpponent() => Wording();

    public string GameInfoSecondTurnOpponentEmptyBoard() => Wording();

    public string GameInfoCustomizeBoard() => Wording();

    public string GameInfoFreeSwaps() => Wording();

    public string GameInfoTilebag() => Wording();

    public string GameInfoBlankTiles() => Wording();

    public string GameInfoReplay() => Wording();

    public string GameInfoDefinitions() => Wording();

    public string GameInfoFinalRound() => Wording();

    /// <summary>The long-word bonus explained, ending on whether the open game has it.</summary>
    public string GameInfoLongwordBonus(bool isEnabled) => isEnabled ? Piece("enabled") : Piece("disabled");

    /// <summary>The squares are named as the board prints them in this language.</summary>
    public string GameInfoBonusSquares() => Wording([DLTileName(), TLTileName(), DWTileName(), TWTileName()]);
}
