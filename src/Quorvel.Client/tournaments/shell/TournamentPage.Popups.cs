namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    /// <summary>Seconds of a message popup's fade-in.</summary>
    private const float PopupFadeSeconds = 0.5f;

    /// <summary>The short message popup; the caller writes its text first.</summary>
    public Task FadeInPopupMessageOverlay(float waitTime, float yLocation) =>
        FadeIn(V.PopupMessageOverlay, waitTime, yLocation);

    /// <summary>The long message popup; the caller writes its text first.</summary>
    public Task FadeInScrollablePopupMessageOverlay(float waitTime, float yLocation) =>
        FadeIn(V.ScrollablePopupMessageOverlay, waitTime, yLocation);

    /// <summary>Writes a short message and fades it in at once.</summary>
    public void ShowPopupMessage(string text, float yLocation = -800)
    {
        V.PopupMessageOverlay.Message = text;
        Scene.Tasks.Start(FadeInPopupMessageOverlay(0, yLocation), "Tournament message");
    }

    /// <summary>Writes a long message and fades it in at once.</summary>
    public void ShowScrollablePopupMessage(string text)
    {
        V.ScrollablePopupMessageOverlay.Message = "\n" + text;
        Scene.Tasks.Start(FadeInScrollablePopupMessageOverlay(0, -800), "Tournament message");
    }

    // The lower popups (-1300) sit below the middle, so the page's own loading circle stays in sight.
    private async Task FadeIn(KitDialog popup, float waitTime, float yLocation)
    {
        popup.Panel.VerticalAlignment = yLocation < -1000 ? VerticalAlignment.Bottom : VerticalAlignment.Center;
        UIScreenController.Instance.SetFPS(60, 1);
        if (waitTime > 0)
            await Scene.Tasks.Delay(waitTime);
        popup.Opacity = 0;
        popup.IsVisible = true;
        popup.FocusFirstField();
        for (float elapsed = 0; elapsed < PopupFadeSeconds; elapsed += Scene.Clock.deltaTime)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            popup.Opacity = elapsed / PopupFadeSeconds;
            await Scene.Tasks.NextFrame();
        }
        popup.Opacity = 1;
    }
}
