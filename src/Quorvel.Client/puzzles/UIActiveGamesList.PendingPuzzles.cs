namespace Quorvel.Client;

public sealed partial class UIActiveGamesList
{
    /// <summary>Asks for the rows to be rebuilt when the list is next shown.</summary>
    public bool needToRefresh; // TODO(lobby)
}
