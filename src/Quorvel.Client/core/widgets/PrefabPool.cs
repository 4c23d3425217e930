namespace Quorvel.Client;

/// <summary>
/// Copies of one row view, kept for use again: long lists such as a chat take them and give them back rather than
/// make new ones. Copies are never destroyed; the pool grows when all are in use.
/// </summary>
public sealed class PrefabPool<T>
    where T : Control
{
    public readonly Func<T> prefabItem;
    public readonly List<T> itemPool = [];
    public readonly List<bool> itemAvailable = [];

    /// <summary>Where copies wait, out of sight, while nobody uses them.</summary>
    private readonly Panel holder = new() { IsVisible = false };

    /// <summary>Called for each copy that comes back, to clear what its last use left in it.</summary>
    public Action<T>? reset;

    public PrefabPool(Func<T> prefabItem, int initialSize)
    {
        this.prefabItem = prefabItem;
        for (int i = 0; i < initialSize; i++)
            Add();
    }

    /// <summary>The first free copy, or a new one, moved into <paramref name="parent"/>.</summary>
    public T GetPrefab(Panel parent, bool setActive)
    {
        int index = itemAvailable.IndexOf(true);
        if (index < 0)
            index = Add();
        T item = itemPool[index];
        item.IsVisible = setActive;
        Move(item, parent);
        itemAvailable[index] = false;
        return item;
    }

    public void ReturnAllItemsToPool()
    {
        for (int i = 0; i < itemPool.Count; i++)
        {
            reset?.Invoke(itemPool[i]);
            Move(itemPool[i], holder);
            itemPool[i].IsVisible = false;
            itemAvailable[i] = true;
        }
    }

    private int Add()
    {
        T item = prefabItem();
        holder.Children.Add(item);
        itemPool.Add(item);
        itemAvailable.Add(true);
        return itemPool.Count - 1;
    }

    private static void Move(T item, Panel to)
    {
        if (item.Parent is Panel from)
            from.Children.Remove(item);
        to.Children.Add(item);
    }
}
