namespace Quorvel.Server;

/// <summary>A field that lists game numbers joined by ",".</summary>
internal static class GameNumbers
{
    public static IReadOnlyList<int> Read(string text, string field, int most)
    {
        List<int> numbers;
        try
        {
            numbers = Wire.Ints(text);
        }
        catch (FormatException)
        {
            throw ActionRefused.MalformedField(field);
        }
        return numbers.Count <= most ? numbers : throw ActionRefused.MalformedField(field);
    }
}
