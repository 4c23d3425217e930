using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;
using Quorvel.Model;
using Quorvel.TestKit;
using static Quorvel.Client.Tests.TournamentJourneyTests;

namespace Quorvel.Client.Tests;

/// <summary>A player with no tournaments finds one among those to join, takes its last place, and sees it start.</summary>
public sealed class TournamentCarouselJourneyTests
{
    private static TournamentPage Page => UIScreenController.Instance.tournamentPage;

    private static TournamentPageView V => Page.V;

    [AvaloniaFact]
    public async Task The_last_place_taken_from_the_carousel_starts_the_tournament_in_the_window()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame.InstallTestWords(server);
        var (annNr, annSession) = server.SeedPlayer("Ann");
        var (_, beaSession) = server.SeedPlayer("Bea");
        var (_, casSession) = server.SeedPlayer("Cas");
        ScriptedPlayer bea = server.Player(beaSession);
        // Two open tournaments; the one of three has one place left.
        int roomy = JsonHelper
            .FromJson<TournamentData>(await bea.Post("createtournament", NewTournament("ROOMY", 6)))
            .tournament_nr;
        int last = JsonHelper
            .FromJson<TournamentData>(await bea.Post("createtournament", NewTournament("LAST SEAT", 3)))
            .tournament_nr;
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(casSession).Get("jointournament", ("tournamentnr", last))
        );
        using TestApp app = await Window(server, annNr, annSession);
        // The game languages, as the login brings them.
        await app.Run(DictionaryDataManager.Instance.SyncDictionaryData(""));

        // No tournaments of her own: the tournament button opens the tournaments to join.
        app.Click(BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Tournament)!.Button);
        await app.Until(
            () =>
                V.JoinOrCreateTournamentOverlay.IsEffectivelyVisible
                && !V.SearchingForTournamentsMessageOverlay.IsVisible,
            "the join page"
        );
        // The game language of the two, chosen on the page itself.
        Tap(app, V.Carousel.DictionaryButton);
        Tap(app, Find<Button>(app, "Dictionary" + Wire.Text(ScriptedGame.Dictionary)));
        await app.Until(
            () => !V.SearchingForTournamentsMessageOverlay.IsVisible && Page.listItemRectTransformList.Count == 2,
            "both tournaments in the carousel"
        );
        Assert.Contains("1 / 2", V.Carousel.TournamentListHeaderText.Markup, StringComparison.Ordinal);
        Control card = Page.listItemRectTransformList.Single(c => c.Name == "Joinable" + Wire.Text(last));
        int at = Page.listItemRectTransformList.IndexOf(card);
        Assert.Contains(Page.listItemRectTransformList, c => c.Name == "Joinable" + Wire.Text(roomy));
        // The carousel opens on its first card; the arrows lead only where there is a card.
        Assert.Equal((false, true), (V.Carousel.ArrowLeft.IsVisible, V.Carousel.ArrowRight.IsVisible));
        await Move(app, V.Carousel.ArrowRight, 1);
        Assert.Contains("2 / 2", V.Carousel.TournamentListHeaderText.Markup, StringComparison.Ordinal);
        Assert.Equal((true, false), (V.Carousel.ArrowLeft.IsVisible, V.Carousel.ArrowRight.IsVisible));
        if (at == 0)
            await Move(app, V.Carousel.ArrowLeft, 0);
        Tap(app, card.GetVisualDescendants().OfType<Button>().First(button => button.Name == "Button"));
        await app.Until(
            () => V.PrestartContent.Children.Count > 0 && Page.viewingJoinableTournament,
            "its waiting room"
        );
        await app.Until(() => GenericPopupManager.Instance.IsOpen, "the note on few players");
        Tap(app, GenericPopupManager.Instance.View!.CloseButtonBottom);
        await app.Until(() => !GenericPopupManager.Instance.IsOpen, "the note to close");

        // The back key returns to the carousel as she left it, at the same card, without fetching it again.
        app.Clock.Advance(TimeSpan.FromSeconds(1));
        app.Window.KeyPress(Key.Escape, RawInputModifiers.None, PhysicalKey.Escape, null);
        app.Window.KeyRelease(Key.Escape, RawInputModifiers.None, PhysicalKey.Escape, null);
        await app.Until(() => V.JoinOrCreateTournamentOverlay.IsEffectivelyVisible, "the carousel again");
        Assert.False(V.SearchingForTournamentsMessageOverlay.IsVisible);
        Assert.Equal(at, Page.currentJoinableTournamentListIndex);
        Assert.Same(card, Page.listItemRectTransformList[at]);
        Tap(app, card.GetVisualDescendants().OfType<Button>().First(button => button.Name == "Button"));
        await app.Until(
            () => V.PrestartPage.IsEffectivelyVisible && Page.viewingJoinableTournament,
            "its waiting room again"
        );

        // Hers is the last place: the notice says so before the server has answered, and stays as the games begin.
        Tap(app, Find<Button>(app, "JoinButton"));
        Assert.True(V.PopupMessageOverlay.IsVisible);
        Assert.Equal(QuorvelApp.Current.lm.TournamentYouAreTheLastPlayerToJoinMessage(), V.PopupMessageOverlay.Message);
        await app.Until(
            () => V.OngoingPage.IsEffectivelyVisible && V.Standings.LeaderboardRows.Count == 3,
            "the started tournament's standings"
        );
        Assert.True(V.PopupMessageOverlay.IsVisible);
        Assert.False(Page.viewingJoinableTournament);
        // Two games of her own, each against one of the others, and the third between them.
        Assert.Equal(2, V.Standings.OwnGameRows.Count);
        Assert.Single(V.Standings.OtherGameRows);
        TournamentData started = await ScriptedTournament.FetchAsync(server, annSession, last);
        started.ProcessData(annNr, 0, _ => null);
        Assert.True(started.is_full);
        Assert.Contains(annNr, started.player_nr_list);
        Assert.Contains(TournamentDataManager.Instance.myTournaments, td => td.tournament_nr == last && td.is_full);
    }

    private static async Task Move(TestApp app, Button arrow, int to)
    {
        Tap(app, arrow);
        await app.Until(
            () => Page.currentJoinableTournamentListIndex == to && !Page.arrowNavigationLocked,
            "the carousel at card " + Wire.Text(to)
        );
    }
}
