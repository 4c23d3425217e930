using Material.Icons;

namespace Quorvel.Client;

/// <summary>One button of the navigation bar, as the bar's layout gives it.</summary>
/// <param name="id">"games", "statistics", "friends", "account" or "tournament".</param>
/// <param name="displayText">The label until the translated one replaces it.</param>
public sealed record BottomButtonInfo(
    string id,
    string displayText,
    MaterialIconKind image,
    MaterialIconKind imageSelected
);
