/*
 * Lays the games list out as one flat run of entries: the game sections, then puzzles, help,
 * joinable games, the social item and a closing gap. Build calls one helper per kind of section,
 * and each appends its header, rows and spacer to the same list, so the order of the calls is the
 * order on screen. Rows of a folded section stay in the list with IsShown false. Help items and
 * puzzles come ready-made from the caller, and the help items get their IsShown written here.
 */
namespace Quorvel.Client;

/// <summary>The whole games list, section by section, from one snapshot of the store. A plain function of its inputs.</summary>
public static class ListPlan
{
    /// <summary>
    /// The order here is the order on screen, and it also decides which sections count as lying
    /// before WaitingForPlayers in Build. Titles are functions so that each build asks the language
    /// manager it was given.
    /// </summary>
    public static readonly (GameListCategory section, Func<LanguageManager, string> title)[] GameSections =
    [
        (GameListCategory.InvitedToGame, lm => lm.GameListBannerNewGameInvited()),
        (GameListCategory.ClockedGame, lm => lm.GameListBannerClocked()),
        (GameListCategory.FinishedUnseen, lm => lm.GameListBannerJustFinished()),
        (GameListCategory.MyTurn, lm => lm.GameListBannerYourTurn()),
        (GameListCategory.TheirTurn, lm => lm.GameListBannerOpponentTurn()),
        (GameListCategory.WaitingForPlayers, lm => lm.GameListBannerNewGameEnrolled()),
        (GameListCategory.Finished, lm => lm.GameListBannerFinished()),
    ];

    /// <summary>The gap after a section's rows, and the one that ends the list above the bottom bar.</summary>
    private const double SectionGap = 25;
    private const double EndGap = 200;

    /// <summary>
    /// Puzzles go into the list as they come, so their IsShown must already match the fold; Build
    /// does not read the puzzle switch.
    /// </summary>
    public sealed record Inputs(
        ListSnapshot Snapshot,
        ListSwitches Switches,
        ListPreferences Preferences,
        RowContext Context,
        IReadOnlyList<ListEntry> HelpItems,
        IReadOnlyCollection<int> HiddenJoinable,
        IReadOnlyList<ListEntry>? Puzzles = null
    );

    public static List<ListEntry> Build(Inputs input)
    {
        var list = new List<ListEntry>();
        ListSnapshot snap = input.Snapshot;
        // Flags tell dictionaries apart, so they show only when the games use more than one.
        bool showFlags = snap.Games.Select(game => game.dictionary_nr).Distinct().Count() > 1;
        // Counts the games of the sections handled so far, folded ones included; AddGameSection
        // needs it to know whether its rows would be the list's first.
        int gamesAdded = 0;
        foreach (var (section, title) in GameSections)
            gamesAdded += AddGameSection(list, input, section, title(input.Context.Lm), showFlags, gamesAdded);

        // The puzzle section is built by the puzzles, and null while the player hides it.
        if (input.Puzzles is { Count: > 0 } puzzles)
        {
            list.AddRange(puzzles);
            list.Add(new SpacerEntry("gap-puzzles", SectionGap));
        }
        // These preferences leave a section out altogether, header included, while the fold
        // switches only hide its rows.
        if (!input.Preferences.HideHelp)
            AddHelp(list, input);
        if (!input.Preferences.HideJoinableGames)
            AddJoinable(list, input);
        list.Add(new SocialEntry());
        list.Add(new SpacerEntry("end", EndGap));
        return list;
    }

    /// <summary>
    /// Returns the section's number of games. An empty section returns 0 and adds neither header
    /// nor gap.
    /// </summary>
    private static int AddGameSection(
        List<ListEntry> list,
        Inputs input,
        GameListCategory section,
        string title,
        bool showFlags,
        int gamesBefore
    )
    {
        ListSnapshot snap = input.Snapshot;
        // These are places in the sorted list, not indices into Games: gameCategories and
        // gameIndices are read at the same place. With categories 3, 4, 3 the section numbered 3
        // gets places 0 and 2.
        List<int> positions =
        [
            .. Enumerable.Range(0, snap.Sorted.Count).Where(at => snap.Sorted.gameCategories[at] == (int)section),
        ];
        int order = SortOrder(input.Preferences, section);
        // Reversing comes before the rows are built, so the last-row flag falls on the row that
        // ends up last: places 4, 5, 6 become 6, 5, 4, and 4 is flagged.
        if (order == 1)
            positions.Reverse();
        if (positions.Count == 0)
            return 0;

        // Null means the section has no fold switch; it then counts as open and its header is not
        // collapsible.
        bool? folded = input.Switches.Of((int)section);
        // The not-started section shows open when its rows are the first of the list, so a new player sees them.
        bool collapsed = folded == true && !(section == GameListCategory.WaitingForPlayers && gamesBefore == 0);
        list.Add(
            new SectionHeaderEntry((int)section, title + " (" + Wire.Text(positions.Count) + ")")
            {
                Collapsible = folded is not null,
                ShowsCollapsed = folded == true,
                CanRemove = section is GameListCategory.FinishedUnseen or GameListCategory.Finished,
                Sortable = section is GameListCategory.MyTurn or GameListCategory.TheirTurn,
                SortOrder = order,
            }
        );
        for (int i = 0; i < positions.Count; i++)
        {
            int index = snap.Sorted.gameIndices[positions[i]];
            if (index < 0 || index >= snap.Games.Count)
                continue;
            GameRowModel row = GameRowBuilder.Build(
                snap.Games[index],
                section,
                i == positions.Count - 1,
                showFlags,
                input.Context
            );
            row.IsShown = !collapsed;
            list.Add(row);
        }
        // The section number keeps this key unique, which ListReuse needs to pair the spacer with
        // the one of the previous build.
        list.Add(new SpacerEntry("gap-" + Wire.Text((int)section), SectionGap));
        return positions.Count;
    }

    public static int SortOrder(ListPreferences preferences, GameListCategory section) =>
        section switch
        {
            GameListCategory.MyTurn => preferences.SortOrderOwnTurn,
            GameListCategory.TheirTurn => preferences.SortOrderOtherTurn,
            _ => 0,
        };

    private static void AddHelp(List<ListEntry> list, Inputs input)
    {
        bool folded = input.Switches.collapse_faq;
        list.Add(
            new SectionHeaderEntry(ListSections.HelpSection, input.Context.Lm.FAQHeaderText())
            {
                Collapsible = true,
                ShowsCollapsed = folded,
            }
        );
        // Gathered before the loop, so a question finds its category wherever the two stand in the
        // list. If only category 2 is open, questions with Category 2 show and the others hide.
        // Folding the whole section leaves IsOpen alone, so unfolding brings back the same open
        // categories.
        HashSet<int> open = [.. input.HelpItems.OfType<HelpCategoryEntry>().Where(c => c.IsOpen).Select(c => c.Index)];
        foreach (ListEntry item in input.HelpItems)
        {
            item.IsShown =
                !folded
                && item switch
                {
                    HelpQuestionEntry question => open.Contains(question.Category),
                    _ => true,
                };
            list.Add(item);
        }
        list.Add(new SpacerEntry("gap-help", SectionGap));
    }

    private static void AddJoinable(List<ListEntry> list, Inputs input)
    {
        // The switch of this name folds the section; the player's setting of the same name, read
        // in Build, removes it.
        bool folded = input.Switches.hide_joinable_games;
        list.Add(
            new SectionHeaderEntry(ListSections.JoinableGamesSection, input.Context.Lm.GameListBannerJoinable())
            {
                Collapsible = true,
                ShowsCollapsed = folded,
            }
        );
        foreach (ListEntry row in JoinableSection.Rows(input.Snapshot.Joinable, input.HiddenJoinable))
        {
            row.IsShown = !folded;
            list.Add(row);
        }
        list.Add(new SpacerEntry("gap-joinable", SectionGap));
    }
}
