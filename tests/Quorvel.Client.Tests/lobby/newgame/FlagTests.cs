/*
 * Walks the dictionary catalogue to check that each entry's icon is an image with a real width,
 * and that number 99 gives null.
 */
namespace Quorvel.Client.Tests;

public sealed class FlagTests
{
    [AvaloniaFact]
    public void Every_listed_dictionary_has_a_flag_that_draws()
    {
        foreach (DictionaryName name in DictionaryCatalogue.Names)
        {
            var flag = (Image)DictionarySelectorManager.GetDictionaryIcon(name.Nr)!;
            Assert.True(flag.Source is { Size.Width: > 0 }, name.ShortName);
        }
        Assert.Null(DictionarySelectorManager.GetDictionaryIcon(99));
    }
}
