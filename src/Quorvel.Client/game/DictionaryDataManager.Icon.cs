namespace Quorvel.Client;

public sealed partial class DictionaryDataManager
{
    /// <summary>
    /// Puts the mark of a dictionary under a parent, in place of any it had, scaled to the given width.
    /// </summary>
    /// <param name="colorfulOutline">Outline the mark, as for long-word games.</param>
    /// <param name="forceDefault">The plain mark even for the dictionary whose mark is special.</param>
    public DictionaryIcon LoadDictionaryIcon(
        int dictionaryNr,
        double theWidth,
        Panel theParent,
        bool colorfulOutline,
        double alpha,
        bool forceDefault
    )
    {
        foreach (DictionaryIcon old in theParent.Children.OfType<DictionaryIcon>().ToArray())
            theParent.Children.Remove(old);
        // TODO(lobby): the flag picture of DictionarySelectorManager.GetDictionaryIcon where the player shows flags.
        // Dictionary 0's own mark carries its "XL" in the abbreviation and takes no outline.
        bool outline = colorfulOutline && (dictionaryNr > 0 || forceDefault);
        double scale = Math.Max(theWidth, 0) / DictionaryIcon.DesignWidth;
        var icon = new DictionaryIcon(GetDictionaryAbbreviation(dictionaryNr), outline, alpha)
        {
            RenderTransform = new ScaleTransform(scale, scale),
        };
        theParent.Children.Add(icon);
        return icon;
    }
}
