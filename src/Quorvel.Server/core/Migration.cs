namespace Quorvel.Server;

/// <summary>One change of the schema. Its name is recorded once it is applied, so it must never change.</summary>
public sealed record Migration(string Name, string Sql);

/// <summary>
/// A feature's share of the schema, in its own <c>…Schema.cs</c>: an ordered list that only ever grows at the end.
/// Features keep their own lists, so work on two features never fights over a version number.
/// </summary>
public interface IFeatureSchema
{
    /// <summary>The feature folder, which also sets the order between the features' lists.</summary>
    string Feature { get; }

    IReadOnlyList<Migration> Migrations { get; }
}
