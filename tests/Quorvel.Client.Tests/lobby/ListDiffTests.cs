using System.Collections.ObjectModel;
using System.Collections.Specialized;

namespace Quorvel.Client.Tests;

public sealed class ListDiffTests
{
    private sealed record Item(char Name);

    // Each letter is one item; a letter in the new list that is in capitals is a new item of that name, as when a
    // build made a row afresh. Changes counts the collection's events: a replacement, a removal or an insertion each; only the
    // items named as moved may leave the list on their way to their new place.
    [Theory]
    [InlineData("abcdef", "abcdef", 0, "")]
    [InlineData("abcdef", "acdef", 1, "")]
    [InlineData("abcdef", "Abcdef", 1, "")]
    [InlineData("abcdef", "Acdef", 2, "")]
    [InlineData("abcdef", "abcxdef", 1, "")]
    [InlineData("abcdef", "acdebf", 2, "b")]
    [InlineData("abcdef", "", 6, "")]
    [InlineData("", "abc", 3, "")]
    [InlineData("abcdef", "fedcba", 10, "edcba")]
    [InlineData("abcdef", "abCDef", 2, "")]
    public void The_shown_items_become_the_build_and_kept_items_are_never_taken_out(
        string before,
        string after,
        int changes,
        string moved
    )
    {
        var made = before.ToDictionary(name => name, name => new Item(name));
        var shown = new ObservableCollection<Item>(before.Select(name => made[name]));
        List<Item> next =
        [
            .. after.Select(name => char.IsUpper(name) || !made.ContainsKey(name) ? new Item(name) : made[name]),
        ];
        var touched = new List<Item>();
        int events = 0;
        shown.CollectionChanged += (_, e) =>
        {
            events++;
            if (e.Action is NotifyCollectionChangedAction.Remove or NotifyCollectionChangedAction.Replace)
                touched.AddRange(e.OldItems!.Cast<Item>());
        };

        ListDiff.Apply(shown, next);

        Assert.Equal(next, shown, ReferenceEquals);
        Assert.Equal(changes, events);
        Assert.DoesNotContain(
            touched,
            item => next.Any(kept => ReferenceEquals(kept, item)) && !moved.Contains(item.Name)
        );
    }
}
