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
        double scale = Math.Max(theWidth, 0) / DictionaryIcon.DesignWidth;
        string abbreviation = GetDictionaryAbbreviation(dictionaryNr);
        // The flag, unless the player hides flags; a dictionary without one keeps its abbreviation.
        bool flag =
            !PlayerDataManager.Instance.myGameSettings.hide_flags && DictionaryFlags.PathOf(dictionaryNr) is not null;
        // Dictionary 0's abbreviation alone carries its "XL" and takes no outline; its flag is outlined as any other.
        bool outline = colorfulOutline && (flag || dictionaryNr > 0 || forceDefault);
        DictionaryIcon[] old = [.. theParent.Children.OfType<DictionaryIcon>()];
        // A list row shows the same mark again and again as it is recycled: the mark it has is kept.
        if (old is [{ } same] && same.Shows(abbreviation, flag, outline, alpha, scale))
            return same;
        foreach (DictionaryIcon icon in old)
            theParent.Children.Remove(icon);
        DictionaryIcon made = flag
            ? new DictionaryIcon(
                DictionarySelectorManager.GetDictionaryIcon(dictionaryNr)!,
                abbreviation,
                outline,
                alpha,
                dictionaryNr == DictionaryCatalogue.DutchExtended && !forceDefault
            )
            : new DictionaryIcon(abbreviation, outline, alpha);
        made.RenderTransform = new ScaleTransform(scale, scale);
        theParent.Children.Add(made);
        return made;
    }
}
