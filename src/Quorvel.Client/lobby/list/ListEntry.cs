namespace Quorvel.Client;

/// <summary>One item of the games list, in display order: a header, a row, a help item, a notice or a spacer.</summary>
public abstract class ListEntry
{
    /// <summary>Names the item across rebuilds, so the list can keep the player's place.</summary>
    public abstract string Key { get; }

    /// <summary>A collapsed section keeps its items but does not show them.</summary>
    public bool IsShown { get; set; } = true;

    /// <summary>Raised when what the item shows changed, so its view, when it has one, redraws.</summary>
    public event Action? Changed;

    public void RaiseChanged() => Changed?.Invoke();
}

/// <summary>A gap after a section.</summary>
public sealed class SpacerEntry(string key, double height) : ListEntry
{
    public double Height { get; } = height;

    public override string Key => key;
}
