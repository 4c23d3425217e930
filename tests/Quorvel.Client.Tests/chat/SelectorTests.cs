/*
 * Checks the player selector: whom it lists, how it refuses a choice, how it closes and how a
 * search adds to the choice. The tests call its button handlers directly and read the manager's
 * state, without mouse input. The callback given to ShowOverlay stores the chosen list in a local
 * that stays null until the selector hands something over, which tells a cancelled selection from
 * an empty one.
 */
namespace Quorvel.Client.Tests.Chat;

public sealed class SelectorTests
{
    [AvaloniaFact]
    public void The_selector_offers_known_players_only_and_holds_to_its_maximum()
    {
        using var app = new TestApp().Start();
        ChatAccounts accounts = ChatDataManager.Instance.accounts;
        foreach (
            (int nr, string name) in new[]
            {
                (10_002, "Bob"),
                (10_003, "deactivated"),
                (10_004, "Cy"),
                (accounts.GeneralSupportPlayerNr, "Support"),
            }
        )
            ChatClients.Knows(nr, name);
        PlayerSelectorManager selector = PlayerSelectorManager.Instance;
        List<int>? handed = null;
        // Five numbers go in and two rows come out: 10_003 bears the name "deactivated", 10_009
        // has no known record and the support player is left out. 10_004 is also in the second
        // list, so it keeps its row but can't be selected.
        selector.ShowOverlay(
            [10_002, 10_003, 10_004, 10_009, accounts.GeneralSupportPlayerNr],
            [10_004],
            0,
            900,
            1100,
            "Invite",
            1,
            chosen => handed = chosen
        );

        Assert.Equal([10_002, 10_004], selector.rows.Select(row => row.PlayerNr));
        Assert.False(selector.rows[1].Selectable);
        selector.OnSelectButtonClick(0, 10_002);
        // The first argument is the row's index and the second its player number, so both must
        // agree with the order of rows checked above. This press leaves the choice as it was and
        // sets errorMessage.
        selector.OnSelectButtonClick(1, 10_004);
        Assert.Equal([10_002], selector.selectedPlayerNrs);
        Assert.NotNull(selector.errorMessage);

        // Back asks first while something is chosen; the question's submit hands the choice over.
        selector.errorMessage = null;
        selector.OnBackButtonPress();
        // The question stands over the selector, which must stay open behind it until the answer
        // is given.
        Assert.True(selector.confirmExitVisible && selector.isVisible);
        selector.OnDoneButtonPress();
        Assert.Equal([10_002], handed);
    }

    [AvaloniaFact]
    public void Nobody_chosen_closes_at_once_and_done_hands_over_an_empty_list()
    {
        using var app = new TestApp().Start();
        PlayerSelectorManager selector = PlayerSelectorManager.Instance;
        List<int>? handed = null;
        selector.ShowOverlay([], [], 0, 0, 3000, "Invite", 2, chosen => handed = chosen);
        selector.OnBackButtonPress();
        Assert.False(selector.isVisible);
        // Going back with nobody chosen must not call the callback, whereas done, further down,
        // calls it with an empty list.
        Assert.Null(handed);
        selector.ShowOverlay([], [], 0, 0, 3000, "Invite", 2, chosen => handed = chosen);
        selector.OnDoneButtonPress();
        Assert.Equal([], handed);
    }

    [AvaloniaFact]
    public async Task A_search_by_name_waits_under_the_spinner_and_the_found_player_is_chosen_from_its_card()
    {
        var transport = new ActionTransport();
        // Any name but "Dora" gets the server's error text, which the selector has to turn into
        // its own translated message.
        transport.Replies["findplayer"] = fields =>
            fields["playerstr"] == "Dora"
                ? JsonHelper.ToJson(
                    new ChatPlayer
                    {
                        player_nr = 10_005,
                        player_name = "Dora",
                        gen_rating_string = "",
                    }
                )
                : "ERROR: PLAYER NOT FOUND";
        using TestApp app = new TestApp(transport: transport).Start();
        ChatDataManager.Instance.players.myName = "Ann";
        PlayerSelectorManager selector = PlayerSelectorManager.Instance;
        await selector.ShowOverlay([], [], 0, 0, 3000, "Invite", 2, _ => { });
        var input = selector.View.FindControl<TextBox>("SearchInput")!;

        // Starts a search while the reply is held, so that the spinner can be seen before the
        // answer comes. Its state is kept in a local and compared last: it must be up for each
        // name except "Ann", the player's own, for which no request is made and there is nothing
        // to wait for.
        async Task Search(string text)
        {
            // The field is filled by hand because the handler gets the text as an argument;
            // without this, the check that one's own name empties the field would prove nothing.
            input.Text = text;
            transport.Hold = new TaskCompletionSource();
            Task search = selector.SubmitSearchInput(text);
            app.Frames(1);
            bool spinning = LoadingCircleManager.Instance.isVisible;
            transport.Hold.SetResult();
            transport.Hold = null;
            await app.Until(() => search.IsCompleted, "the search for " + text);
            Assert.False(LoadingCircleManager.Instance.isVisible);
            Assert.Equal(text != "Ann", spinning);
        }

        // One's own name asks nobody and empties the field.
        await Search("Ann");
        Assert.Equal(("", 0), (input.Text, transport.Count("findplayer")));

        await Search("Nobody");
        Assert.Equal(app.App.lm.PlayerSelectorPlayerNotFoundErrorMsg(), selector.errorMessage);

        selector.OnBackButtonPress();
        await Search("Dora");
        Assert.Equal(10_005, selector.foundPlayer!.player_nr);
        // Choosing from the card moves the player: the number joins the selection, the card is
        // cleared, and a row appears in a list that was opened empty.
        selector.OnSearchPlayerActionButtonClick();
        Assert.Equal([10_005], selector.selectedPlayerNrs);
        Assert.Null(selector.foundPlayer);
        Assert.Equal("Dora", Assert.Single(selector.rows).Name);
    }
}
