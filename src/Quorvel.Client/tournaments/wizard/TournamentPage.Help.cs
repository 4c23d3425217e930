/*
 * Builds the dictionary chooser's tiles, carries a chosen dictionary through the page and fills
 * the tournament help overlay. A press on a tile leads to SetDictionaryChoice, which stores the
 * number in dictionaryChoice, the field shared with the wizard and the creation form, and then
 * updates whatever depends on it. The same tile builder serves a seasonal list, which follows the
 * calendar, and a plain one, which marks the current choice instead. The help overlay is emptied
 * and filled again each time it is shown.
 */
using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    // The theme dictionary is offered to join only around the turn of the year.
    private const int ThemeDictionary = 12;

    /// <summary>The theme dictionary's season, on the player's own calendar: 23 December to 15 January.</summary>
    public static bool InThemeWindow(DateTimeOffset localDate) =>
        (localDate.Month == 12 && localDate.Day >= 23) || (localDate.Month == 1 && localDate.Day <= 15);

    /// <summary>The dictionaries of the join page's chooser, made once a run.</summary>
    public void FillDictionarySelectionOverlay() => FillDictionaryTiles(V.DictionaryTiles, true);

    /// <summary>
    /// With seasonal true the theme dictionary is left out beyond its window and each tile is fully
    /// opaque. With false the theme dictionary stays all year and the tiles other than
    /// dictionaryChoice are dimmed to 0.4. The dimming is worked out once, as the tile is made, so
    /// a later choice shows only after another fill.
    /// </summary>
    private void FillDictionaryTiles(Panel tiles, bool seasonal)
    {
        tiles.Children.Clear();
        // The season is judged by the player's date, not the UTC one: at 23:30 UTC on 22 December
        // a player an hour ahead already has the 23rd, and the window is open.
        DateTimeOffset local = TimeZoneInfo.ConvertTime(Scene.Clock.UtcNow, Scene.Clock.LocalTimeZone);
        var dictionaries = DictionaryDataManager.Instance;
        DictionaryData[] all = dictionaries.dictionaryDataArray ?? [];
        // The order holds positions in the array, not dictionary numbers, so each entry must be a
        // valid index into it; the number is read from the entry itself.
        foreach (int at in dictionaries.GetSortedGameDictionaryOrder())
        {
            int nr = all[at].nr;
            if (all[at].visibility != 1 || (seasonal && nr == ThemeDictionary && !InThemeWindow(local)))
                continue;
            var icon = new Panel
            {
                Width = 130,
                Height = 130,
                HorizontalAlignment = HorizontalAlignment.Center,
            };
            dictionaries.LoadDictionaryIcon(nr, 130, icon, false, 1, false);
            // The label has to stay the second child of the panel, as the cast below fetches it by
            // index 1 to centre it.
            var tile = new Button
            {
                Name = "Dictionary" + Wire.Text(nr),
                Classes = { "bare" },
                Width = 260,
                Margin = new Thickness(8),
                Opacity = seasonal || nr == dictionaryChoice ? 1 : 0.4,
                Content = new StackPanel { Spacing = 8, Children = { icon, Text("small", lm.GetDictionaryName(nr)) } },
            };
            ((TextBlock)((StackPanel)tile.Content).Children[1]).TextAlignment = TextAlignment.Center;
            // The content is a panel rather than plain text, so the button is given its name for
            // screen readers explicitly.
            Avalonia.Automation.AutomationProperties.SetName(tile, lm.GetDictionaryName(nr));
            int chosen = nr;
            tile.Click += (_, _) => Press(() => SetDictionaryChoice(chosen, true));
            tiles.Children.Add(tile);
        }
    }

    public void ToggleDictionarySelectionPanel(bool isVisible)
    {
        V.DictionarySelectionOverlay.IsVisible = isVisible;
        // Focus is asked for only once the overlay is visible, because a hidden control cannot
        // take it.
        if (isVisible)
            V.DictionarySelectionOverlay.FocusFirstField();
    }

    /// <summary>The dictionary of the join page and of the wizard.</summary>
    public void SetDictionaryChoice(int theDictionaryNr, bool doRefresh)
    {
        UIScreenController.Instance.SetFPS(60, 1);
        // Stored before anything else, since the name suggestion and the player's own rating are
        // both read by way of this field.
        dictionaryChoice = theDictionaryNr;
        if (uiMode == NEWTOURNAMENTCREATION)
            SetNewTournamentOverlayVisuals();
        V.Carousel.ShowDictionary(theDictionaryNr);
        ToggleDictionarySelectionPanel(false);
        // Draws a word from the new dictionary and overwrites the name field, including a name the
        // player typed.
        GenerateNewTournamentName();
        // The join page is set up again only when it is the current page, the caller asks for it
        // and the wizard is not showing; passing false for doRefresh changes the choice without
        // that.
        if (uiMode == JOINORCREATE && doRefresh && !V.NewTournamentOverlay.IsVisible)
            SetupPage(JOINORCREATE, -1, false, false);
        if (theDictionaryNr == ThemeDictionary)
            Scene.Tasks.Start(Top2000InfoPopupManager.Instance.ShowGeneralInfoOverlay(), "Song titles");
    }

    /// <summary>Ten questions and answers about tournaments.</summary>
    public void ShowTournamentHelpOverlay()
    {
        // Without this, each opening would add another ten entries below the earlier ones.
        V.HelpEntries.Children.Clear();
        (string, string)[] entries =
        [
            (lm.TournamentHelpWhatIsATournamentHeader(), lm.TournamentHelpWhatIsATournamentInfo()),
            (lm.TournamentHelpHowManyPlayersInATournamentHeader(), lm.TournamentHelpHowManyPlayersInATournamenInfo()),
            (lm.TournamentHelpHowManyGamesAtTheSameTimeHeader(), lm.TournamentHelpHowManyGamesAtTheSameTimeInfo()),
            (lm.TournamentHelpTimePerTurnHeader(), lm.TournamentHelpTimePerTurnInfo()),
            (
                lm.TournamentHelpPrivateVersusPublicTournamentsHeader(),
                lm.TournamentHelpPrivateVersusPublicTournamentsInfo()
            ),
            (lm.TournamentHelpCanICreateMyOwnTournamentHeader(), lm.TournamentHelpCanICreateMyOwnTournamentInfo()),
            (
                lm.TournamentHelpHowManyTournamentsCanIJoinAtTheSameTimeHeader(),
                lm.TournamentHelpHowManyTournamentsCanIJoinAtTheSameTimeContent()
            ),
            (lm.TournamentWhenDoesItStartHeader(), lm.TournamentWhenDoesItStartInfo()),
            (lm.TournamentHelpWhatIfPlayerTimesOutHeader(), lm.TournamentHelpWhatIfPlayerTimesOutInfo()),
            (lm.TournamentHelpDoIHaveToFillOutScoresHeader(), lm.TournamentHelpDoIHaveToFillOutScoresContent()),
        ];
        foreach (var (header, contents) in entries)
            AddHelpOverlayItem(header, contents);
        V.TournamentHelpOverlay.IsVisible = true;
        V.TournamentHelpOverlay.FocusFirstField();
    }

    /// <summary>
    /// Appends four children: the question, a gap of 20, the quieter answer and a gap of 70 that
    /// parts it from the next question. Items appear in the order of the calls.
    /// </summary>
    public void AddHelpOverlayItem(string theHeaderString, string theContentsString)
    {
        V.HelpEntries.Children.Add(Text("name", theHeaderString));
        V.HelpEntries.Children.Add(new Border { Height = 20 });
        var answer = Text("body", theContentsString);
        answer.Classes.Add("quiet");
        V.HelpEntries.Children.Add(answer);
        V.HelpEntries.Children.Add(new Border { Height = 70 });
    }

    public void ShowLongwordInfoBox() => ShowScrollablePopupMessage(lm.TournamentPrestartTournamentLongwordInfoBox());

    /// <summary>Warns of a fast pace; kept for a control of the hours step.</summary>
    public void ShowHighTournamentPaceWarning() => ShowScrollablePopupMessage(lm.TournamentHighPaceWarningText());
}
