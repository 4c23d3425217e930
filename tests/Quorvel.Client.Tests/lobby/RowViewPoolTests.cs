/*
 * Checks that the pool hands a returned view out again only once it has left its panel, and only
 * once even when it was returned twice.
 */
namespace Quorvel.Client.Tests;

public sealed class RowViewPoolTests
{
    [AvaloniaFact]
    public void A_row_let_go_by_the_list_shows_the_next_one_but_never_while_it_still_hangs_somewhere()
    {
        int made = 0;
        var pool = new RowViewPool<Border>(() =>
        {
            made++;
            return new Border();
        });
        Border first = pool.Take();
        var list = new StackPanel();
        list.Children.Add(first);

        // Still in a panel, as when the whole list left the window: not idle.
        pool.Return(first);
        Assert.NotSame(first, pool.Take());

        list.Children.Remove(first);
        pool.Return(first);
        pool.Return(first);
        Assert.Same(first, pool.Take());
        Assert.NotSame(first, pool.Take());
        // The first view, one made while it still hung, one made when the pool was empty.
        Assert.Equal(3, made);
    }
}
