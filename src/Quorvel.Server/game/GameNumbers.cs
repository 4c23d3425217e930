namespace Quorvel.Server;

/// <summary>A field that lists game numbers joined by ",".</summary>
internal static class GameNumbers
{
    public static IReadOnlyList<int> Read(ActionContext ctx, string field, int most)
    {
        List<int> numbers = ctx.Ints(field);
        return numbers.Count <= most ? numbers : throw ActionRefused.MalformedField(field);
    }
}
