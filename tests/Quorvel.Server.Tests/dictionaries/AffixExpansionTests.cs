/*
 * Expands single dictionary entries, each a stem with optional flags behind a slash, by a small
 * set of affix rules and compares the word forms that result. The rules are parsed once and
 * shared. Forms sorts its result by ordinal value, so the tests do not depend on the order in
 * which forms are made. The growth limit is tested through a temporary file, because it is handed
 * to AffixFile.Read.
 */
namespace Quorvel.Server.Tests;

public sealed class AffixExpansionTests
{
    // A small affix file in the common format: plural and diminutive suffixes, two prefixes, one flag that marks
    // stems living only in compounds and one for refused stems.
    private const string Rules = """
        SET UTF-8
        TRY abc
        ONLYINCOMPOUND c
        FORBIDDENWORD !
        # plural: -en after a consonant, -s after a vowel; -ies for a -y
        SFX P Y 3
        SFX P 0 en [^aeiouy]
        SFX P 0 s [aeiou]
        SFX P y ies y
        SFX D N 1
        SFX D 0 tje/P .
        PFX U Y 1
        PFX U 0 on .
        PFX V N 1
        PFX V 0 ver [bdk]
        """;

    /// <summary>
    /// The field's name hides System.IO.File within this class, which is why the file calls further
    /// down are written out in full.
    /// </summary>
    private static readonly AffixFile File = AffixFile.Parse(Rules);

    private static string[] Forms(string entry) =>
        [.. AffixExpansion.Expand(entry, File).Order(StringComparer.Ordinal)];

    /// <summary>
    /// For "baby/P" only the rule for a final y fits: it strips the y and adds "ies". "auto" ends
    /// in a vowel and takes "s". "lopen/V" stays alone, because "ver" asks for a b, d or k at the
    /// start.
    /// </summary>
    [Theory]
    [InlineData("boek", "boek")]
    [InlineData("boek/P", "boek boeken")]
    [InlineData("auto/P", "auto autos")]
    [InlineData("baby/P", "babies baby")]
    [InlineData("boek/V", "boek verboek")]
    [InlineData("lopen/V", "lopen")]
    public void Suffixes_and_prefixes_apply_where_their_conditions_fit(string entry, string forms)
    {
        Assert.Equal(forms.Split(' '), Forms(entry));
    }

    [Fact]
    public void A_prefix_and_a_suffix_combine_only_when_both_allow_it()
    {
        // P and U are both marked Y, so they join in "onboeken". V is marked N, so "ver" goes
        // before the bare stem only and "verboeken" is missing.
        Assert.Equal(["boek", "boeken", "onboek", "onboeken"], Forms("boek/PU"));
        Assert.Equal(["boek", "boeken", "verboek"], Forms("boek/PV"));
    }

    [Fact]
    public void A_suffix_may_allow_one_more_suffix_on_its_form()
    {
        // The suffix "tje/P" passes the flag P on to its form; "boektje" ends in a vowel, so P
        // adds "s".
        Assert.Equal(["boek", "boektje", "boektjes"], Forms("boek/D"));
    }

    [Fact]
    public void Stems_for_compounds_only_give_their_forms_and_refused_stems_give_nothing()
    {
        // The flag c withholds the bare "huiz" but not the plural made from it, whereas !
        // suppresses the whole entry in spite of its P.
        Assert.Equal(["huizen"], Forms("huiz/cP"));
        Assert.Empty(Forms("fout/!P"));
    }

    [Fact]
    public void A_growth_limit_leaves_out_the_long_endings()
    {
        // With a growth of 1, "autos" is one letter longer than the stem and stays; "autotje" is
        // three longer and goes.
        AffixFile shortOnly = ReadWithGrowth(1);

        Assert.Equal(["auto", "autos"], AffixExpansion.Expand("auto/PD", shortOnly).Order(StringComparer.Ordinal));
    }

    private static AffixFile ReadWithGrowth(int growth)
    {
        string path = Path.GetTempFileName();
        try
        {
            // The rules are plain ASCII, so their bytes read the same whether the header's
            // encoding or the one passed in is used.
            System.IO.File.WriteAllText(path, Rules.Replace("SET UTF-8", "SET ISO8859-1", StringComparison.Ordinal));
            return AffixFile.Read(path, System.Text.Encoding.UTF8, growth);
        }
        finally
        {
            System.IO.File.Delete(path);
        }
    }
}
