using Avalonia.VisualTree;

namespace Quorvel.Client;

/// <summary>
/// Row views that left the list, kept to show the rows that come into view next. The list hands a row that scrolls
/// out back with its content cleared, so without the pool each row scrolling in would be made and styled anew.
/// </summary>
public sealed class RowViewPool<T>(Func<T> make)
    where T : Control
{
    /// <summary>More than a screenful or two of idle rows is never needed again at once.</summary>
    private const int MaxIdle = 24;

    private readonly Stack<T> idle = new();

    public T Take()
    {
        while (idle.TryPop(out T? view))
        {
            // A view still hanging in a list is not idle: it left the visual tree with the whole list.
            if (view.Parent is null && view.GetVisualParent() is null)
                return view;
        }
        return make();
    }

    public void Return(T view)
    {
        if (idle.Count < MaxIdle && !idle.Contains(view))
            idle.Push(view);
    }
}
