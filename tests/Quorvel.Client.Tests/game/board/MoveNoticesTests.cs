namespace Quorvel.Client.Tests;

public sealed class MoveNoticesTests
{
    [AvaloniaFact]
    public void The_invalid_words_message_names_each_word_once_and_always_the_last()
    {
        using var board = new BoardFixture();
        var result = new MoveResultData { invalid_words = ["ab", "CD", "ab", "ab"] };

        Assert.Equal(board.Page.lm.NotInDicationary() + "AB, CD, AB", board.Page.CreateInvalidWordsMessage(result));
    }
}
