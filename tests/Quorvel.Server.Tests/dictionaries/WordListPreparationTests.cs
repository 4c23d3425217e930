/*
 * Runs the word list preparation on a temporary home folder and reads back the list files and the
 * log it writes. Each test unpacks small packages or writes an operator's list, calls Prepare and
 * compares the list of one dictionary number. QUORVEL stands in the expected lists though no
 * source holds it, because the preparation adds it.
 */
namespace Quorvel.Server.Tests;

public sealed class WordListPreparationTests : IDisposable
{
    private readonly TemporaryHome home = new();

    public void Dispose() => home.Dispose();

    /// <summary>
    /// Each call has a log of its own, so a test can tell what the second run did from what the
    /// first did.
    /// </summary>
    private string[] Prepare()
    {
        var log = new StringWriter();
        WordListPreparation.Run(home.Folder, log);
        return log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private string[] ListOf(int nr) => File.ReadAllLines(home.Folder.ListOf(nr));

    [Fact]
    public void A_package_becomes_a_sorted_list_in_board_form_once()
    {
        // "CAT" and "cat" become one word, "x" is too short and the hyphen drops the last; with
        // QUORVEL added that makes the 4 words of the log.
        home.Unpack("word-list", "package/words.txt", "zebra\nCAT\ncat\naardvark\nx\nsister-in-law\n");

        string[] first = Prepare();
        string[] second = Prepare();

        Assert.Equal(["AARDVARK", "CAT", "QUORVEL", "ZEBRA"], ListOf(1));
        Assert.Contains(first, line => line.StartsWith("words  1 English: 4 words", StringComparison.Ordinal));
        Assert.Contains(second, line => line.StartsWith("words  1 English: up to date", StringComparison.Ordinal));
    }

    [Fact]
    public void The_operator_s_own_list_replaces_the_package()
    {
        home.Unpack("word-list", "package/words.txt", "zebra\n");
        Prepare();
        Directory.CreateDirectory(home.Folder.Own);
        // Capitals do not drop a word from the operator's list, but a space still does. ZEBRA must
        // be gone afterwards, although the package it came from is unchanged.
        File.WriteAllLines(home.Folder.OwnListOf(1), ["Paris", "NATO", "café", "two words"]);

        Prepare();

        Assert.Equal(["CAFE", "NATO", "PARIS", "QUORVEL"], ListOf(1));
    }

    [Fact]
    public void A_list_that_fails_leaves_the_others_and_a_missing_one_stays_hidden()
    {
        // The array breaks off, so reading it fails: French gets no list file, and Spanish must
        // still be prepared.
        home.Unpack("an-array-of-french-words", "package/index.json", "[\"chat\", ");
        home.Unpack("an-array-of-spanish-words", "package/index.json", "[\"gato\", \"niño\", \"Madrid\"]");

        string[] log = Prepare();

        Assert.Equal(["GATO", "NIÑO", "QUORVEL"], ListOf(11));
        Assert.False(File.Exists(home.Folder.ListOf(5)));
        Assert.Contains(log, line => line.StartsWith("words  5 French: failed", StringComparison.Ordinal));
        Assert.Contains(log, line => line.StartsWith("words  2 Swedish: no source, hidden", StringComparison.Ordinal));
    }

    [Fact]
    public void Stems_are_expanded_by_their_affix_file()
    {
        // Rule S strips nothing (0) and adds s after any ending (.), so kat/S gives KAT and KATS.
        // The 2 that opens the .dic file is its count of entries, not a word.
        home.Unpack("hunspell-af", "usr/share/hunspell/af_ZA.aff", "SET UTF-8\nSFX S N 1\nSFX S 0 s .\n");
        home.Unpack("hunspell-af", "usr/share/hunspell/af_ZA.dic", "2\nkat/S\nhond\n");

        Prepare();

        Assert.Equal(["HOND", "KAT", "KATS", "QUORVEL"], ListOf(7));
    }
}
