// Derived from the letter frequencies of the word lists by the server's tile-table derivation.
// Do not edit by hand: a changed table would change the tiles of games already under way.
namespace Quorvel.Model;

public static partial class TileTables
{
    private static readonly TileTable[] Derived =
    [
        // 0: Dutch - XL
        new(
            "ABCDEFGHIJKLMNOPQRSTUVWXYZ",
            [7, 2, 2, 4, 16, 1, 3, 2, 6, 1, 3, 5, 2, 7, 6, 2, 1, 7, 6, 6, 3, 2, 1, 1, 1, 1],
            [2, 4, 4, 3, 1, 5, 3, 4, 2, 4, 3, 3, 4, 2, 2, 4, 10, 2, 2, 2, 4, 4, 5, 8, 7, 5],
            BlanksPerPlayer
        ),
        // 1: English
        new(
            "ABCDEFGHIJKLMNOPQRSTUVWXYZ",
            [7, 2, 4, 3, 11, 1, 3, 2, 9, 1, 1, 5, 3, 6, 6, 3, 1, 7, 9, 6, 3, 1, 1, 1, 1, 1],
            [2, 5, 3, 4, 1, 6, 4, 4, 1, 10, 6, 3, 4, 2, 2, 4, 10, 2, 1, 2, 4, 6, 7, 9, 5, 8],
            BlanksPerPlayer
        ),
        // 2: Swedish
        new(
            "ABCDEFGHIJKLMNOPRSTUVXYÅÄÖ",
            [10, 2, 1, 4, 9, 2, 3, 1, 5, 1, 4, 5, 2, 9, 3, 2, 9, 9, 7, 2, 2, 1, 1, 1, 2, 1],
            [1, 5, 7, 3, 1, 5, 3, 6, 2, 7, 3, 3, 4, 1, 3, 5, 1, 1, 2, 5, 5, 10, 7, 6, 5, 5],
            BlanksPerPlayer
        ),
        // 3: Frisian
        new(
            "ABCDEFGHIYJKLMNOPRSTUVWZ",
            [6, 2, 1, 3, 17, 2, 2, 2, 6, 1, 3, 5, 4, 2, 7, 5, 2, 7, 8, 7, 3, 1, 1, 1],
            [3, 5, 7, 4, 1, 5, 6, 6, 3, 7, 5, 4, 4, 5, 3, 4, 5, 3, 3, 3, 5, 10, 7, 9],
            BlanksPerPlayer
        ),
        // 4: German
        new(
            "AÄBCDEFGHIJKLMNOÖPQRSTUÜVWXYZ",
            [5, 1, 2, 2, 3, 17, 2, 3, 4, 6, 1, 2, 4, 2, 8, 2, 1, 1, 1, 8, 7, 7, 3, 1, 1, 1, 1, 1, 1],
            [3, 6, 4, 4, 4, 1, 4, 3, 3, 3, 9, 4, 3, 4, 2, 4, 7, 5, 10, 2, 2, 2, 3, 6, 5, 5, 9, 9, 5],
            BlanksPerPlayer
        ),
        // 5: French
        new(
            "ABCDEFGHIJKLMNOPQRSTUVXYZ",
            [9, 1, 3, 2, 15, 1, 1, 1, 9, 1, 1, 4, 2, 7, 6, 2, 1, 8, 10, 7, 3, 1, 1, 1, 1],
            [2, 5, 3, 4, 1, 5, 5, 5, 2, 8, 10, 3, 4, 2, 2, 4, 6, 2, 2, 2, 3, 5, 7, 7, 5],
            BlanksPerPlayer
        ),
        // 6: Italian
        new(
            "ABCDEFGHILMNOPQRSTUVZ",
            [12, 2, 4, 2, 11, 1, 2, 1, 11, 3, 3, 6, 8, 3, 1, 9, 7, 7, 2, 2, 1],
            [1, 5, 3, 4, 1, 5, 4, 7, 1, 4, 3, 2, 2, 4, 10, 2, 2, 2, 5, 4, 6],
            BlanksPerPlayer
        ),
        // 7: Afrikaans
        new(
            "ABCDEFGHIJKLMNOPRSTUVWY",
            [7, 2, 1, 4, 16, 1, 5, 1, 7, 1, 5, 5, 2, 6, 6, 3, 8, 8, 5, 2, 1, 1, 1],
            [2, 4, 10, 3, 1, 5, 3, 5, 2, 7, 3, 3, 4, 3, 2, 4, 2, 2, 3, 4, 5, 5, 6],
            BlanksPerPlayer
        ),
        // 8: Norwegian
        new(
            "ABCDEFGHIJKLMNOPRSTUVYZÆØÅ",
            [7, 2, 1, 3, 14, 2, 3, 1, 5, 1, 5, 5, 3, 8, 4, 2, 8, 8, 7, 2, 2, 1, 1, 1, 1, 1],
            [2, 4, 8, 3, 1, 4, 3, 5, 2, 5, 3, 2, 3, 2, 3, 4, 2, 2, 2, 4, 4, 5, 10, 7, 5, 5],
            BlanksPerPlayer
        ),
        // 9: Portuguese
        new(
            "ABCDEFGHIJKLMNOPQRSTUVWXYZ",
            [7, 2, 4, 3, 11, 1, 3, 2, 9, 1, 1, 5, 3, 6, 6, 3, 1, 7, 9, 6, 3, 1, 1, 1, 1, 1],
            [2, 5, 3, 4, 1, 6, 4, 4, 1, 10, 6, 3, 4, 2, 2, 4, 10, 2, 1, 2, 4, 6, 7, 9, 5, 8],
            BlanksPerPlayer
        ),
        // 10: Danish
        new(
            "ABCDEFGHIJKLMNOPRSTUVWXYZÆØÅ",
            [5, 2, 1, 4, 16, 2, 3, 1, 5, 1, 3, 5, 2, 9, 3, 2, 9, 9, 6, 2, 1, 1, 1, 1, 1, 1, 1, 1],
            [3, 4, 6, 3, 1, 4, 3, 5, 3, 5, 3, 3, 4, 2, 3, 4, 2, 2, 2, 4, 4, 10, 10, 5, 9, 5, 5, 6],
            BlanksPerPlayer
        ),
        // 11: Spanish
        new(
            "ABCDEFGHIJLMNÑOPQRSTUVXYZ",
            [16, 2, 4, 3, 11, 1, 1, 1, 8, 1, 3, 3, 6, 1, 6, 2, 1, 9, 9, 4, 2, 1, 1, 1, 1],
            [1, 5, 3, 4, 2, 6, 6, 6, 2, 7, 4, 4, 3, 9, 3, 5, 8, 2, 2, 4, 4, 7, 10, 10, 7],
            BlanksPerPlayer
        ),
        // 12: Top2000
        new(
            "ABCDEFGHIJKLMNOPQRSTUVWXYZ",
            [8, 2, 2, 4, 13, 2, 2, 5, 5, 1, 2, 5, 2, 7, 7, 1, 1, 7, 7, 6, 2, 1, 2, 1, 2, 1],
            [2, 6, 5, 3, 1, 6, 6, 3, 3, 7, 5, 3, 5, 2, 3, 6, 10, 2, 3, 3, 5, 6, 5, 8, 5, 8],
            ThemeBlanksPerPlayer
        ),
        // 13: Estonian
        new(
            "ABDEFGHIJKLMNOPRSTUVÕÄÖÜ",
            [11, 1, 3, 9, 1, 2, 1, 11, 1, 5, 6, 3, 4, 2, 2, 3, 10, 9, 8, 2, 1, 1, 1, 1],
            [1, 8, 4, 2, 10, 4, 6, 1, 6, 3, 3, 4, 3, 5, 5, 4, 1, 2, 2, 5, 7, 7, 10, 8],
            BlanksPerPlayer
        ),
        // 14: Icelandic
        new(
            "AÁBDÐEÉFGHIÍJKLMNOÓPRSTUÚVXYÝÞÆÖ",
            [9, 1, 1, 2, 3, 4, 1, 3, 4, 1, 7, 1, 1, 4, 6, 3, 9, 1, 1, 1, 9, 6, 5, 6, 1, 2, 1, 1, 1, 1, 1, 1],
            [1, 5, 5, 4, 3, 3, 7, 3, 3, 4, 1, 5, 4, 3, 2, 3, 1, 5, 4, 5, 1, 2, 2, 2, 6, 4, 10, 5, 7, 7, 5, 5],
            BlanksPerPlayer
        ),
        // 15: Dutch - Van Dale
        new(
            "ABCDEFGHIJKLMNOPQRSTUVWXYZ",
            [7, 2, 2, 4, 16, 1, 3, 2, 6, 1, 3, 5, 2, 7, 6, 2, 1, 7, 6, 6, 3, 2, 1, 1, 1, 1],
            [2, 4, 4, 3, 1, 5, 3, 4, 2, 4, 3, 3, 4, 2, 2, 4, 10, 2, 2, 2, 4, 4, 5, 8, 7, 5],
            BlanksPerPlayer
        ),
    ];
}
