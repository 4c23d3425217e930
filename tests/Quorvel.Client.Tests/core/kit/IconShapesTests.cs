/*
 * Guards the client's own table of icon shapes from two sides: each shape in it must equal the one
 * in the Material.Icons package, and each icon named in the sources must be in it. The second
 * check reads the source folders from disk, so the tests have to run where the sources lie at the
 * path they were compiled from.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Material.Icons;

namespace Quorvel.Client.Tests;

public sealed partial class IconShapesTests
{
    [Fact]
    public void EachOwnShapeIsThePackagesShape()
    {
        // A new provider is made because the app puts IconShapes in the package's shared Instance,
        // which would compare the table with itself.
        var package = new MaterialIconDataProvider();
        MaterialIconKind[] own =
        [
            .. Enum.GetValues<MaterialIconKind>().Distinct().Where(k => IconShapes.Own(k) is not null),
        ];
        // Assert.All passes on an empty list, so emptiness is ruled out first.
        Assert.NotEmpty(own);
        Assert.All(own, kind => Assert.Equal(package.ProvideData(kind), IconShapes.Own(kind)));
    }

    /// <summary>An icon drawn from outside the set would bring the package's whole table into memory.</summary>
    [Fact]
    public void EveryIconTheClientNamesHasItsOwnShape()
    {
        // The desktop project draws its picture chooser with the same icons.
        string[] folders = [Path.Join(Root(), "src", "Quorvel.Client"), Path.Join(Root(), "src", "Quorvel.Desktop")];
        var named = new SortedSet<string>(StringComparer.Ordinal);
        foreach (
            string file in folders.SelectMany(folder =>
                Directory.EnumerateFiles(folder, "*.*", SearchOption.AllDirectories)
            )
        )
        {
            Regex? naming = Path.GetExtension(file) switch
            {
                ".cs" => InCode(),
                ".axaml" => InMarkup(),
                _ => null,
            };
            if (naming is not null)
                foreach (Match match in naming.Matches(File.ReadAllText(file)))
                    named.Add(match.Groups[1].Value);
        }
        Assert.NotEmpty(named);
        // Enum.Parse throws on a name that is no icon kind, which fails the test as well.
        string[] missing = [.. named.Where(name => IconShapes.Own(Enum.Parse<MaterialIconKind>(name)) is null)];
        Assert.Empty(missing);
    }

    [AvaloniaFact]
    public void TheGamesLookDrawsIconsFromTheOwnSet() => Assert.IsType<IconShapes>(MaterialIconDataProvider.Instance);

    /// <summary>
    /// Four steps up lead from kit through core, the test project and tests to the root; moving
    /// this file to another depth changes that number.
    /// </summary>
    private static string Root([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Join(Path.GetDirectoryName(here), "..", "..", "..", ".."));

    [GeneratedRegex(@"\bMaterialIconKind\.([A-Za-z0-9]+)")]
    private static partial Regex InCode();

    /// <summary>
    /// Finds literal names only; a binding starts with a brace and does not match.
    /// </summary>
    [GeneratedRegex(@"\bKind=""([A-Za-z0-9]+)""")]
    private static partial Regex InMarkup();
}
