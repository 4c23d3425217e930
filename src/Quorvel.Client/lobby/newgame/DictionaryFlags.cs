namespace Quorvel.Client;

/// <summary>The flag of each dictionary, drawn from our own pictures in the flags folder.</summary>
public static class DictionaryFlags
{
    /// <summary>The flag's resource address, or null for a dictionary that has none.</summary>
    public static string? PathOf(int dictionaryNr) =>
        DictionaryCatalogue.Names.FirstOrDefault(name => name.Nr == dictionaryNr) is { } known
            ? "avares://Quorvel.Client/lobby/flags/" + known.ShortName + ".svg"
            : null;

    /// <summary>A new picture of the flag, or null; the caller places it.</summary>
    public static Control? Create(int dictionaryNr, double width)
    {
        if (PathOf(dictionaryNr) is not { } path)
            return null;
        // Read at once rather than in the background, so that a list of flags is whole on its first frame.
        return new Image
        {
            Name = "FlagIcon",
            Source = FlagPicture.Of(path),
            Width = width,
            Height = width * 2 / 3,
            Stretch = Stretch.Uniform,
        };
    }
}
