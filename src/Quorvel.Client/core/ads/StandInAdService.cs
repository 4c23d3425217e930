namespace Quorvel.Client;

/// <summary>
/// The advertising service here, where there is none: every call completes at once and nothing is drawn. With the
/// placeholders on it draws a plain banner, interstitial and consent form as views of our own, so that the rules
/// that decide when they appear can be watched through the window.
/// </summary>
public sealed class StandInAdService(StandInSettings settings) : IAdService
{
    /// <summary>Layout units of the placeholder banner: a phone's banner is a twelfth of the screen's height.</summary>
    public const float PlaceholderBannerHeight = 160;

    /// <summary>Whether loads bring an advertisement; a test turns it off to see what the app does without.</summary>
    public bool FillsAds { get; set; } = true;

    public bool DrawsPlaceholders => settings.AdPlaceholders;

    public IAdConsent Consent { get; } = new StandInConsent(settings);

    public void Initialize() { }

    public Task<AdLoad<IInterstitialAd>> LoadInterstitialAsync(string adUnitId) =>
        Task.FromResult(
            FillsAds
                ? AdLoad<IInterstitialAd>.Loaded(new Interstitial(this))
                : AdLoad<IInterstitialAd>.Failed("No fill")
        );

    public IBannerAd CreateBanner(string adUnitId) => new Banner(this);

    private static AppShell Shell => QuorvelApp.Current.Shell;

    private sealed class Interstitial(StandInAdService service) : IInterstitialAd
    {
        private PlaceholderInterstitialView? view;
        private bool destroyed;

        public event Action? Closed;

        /// <summary>The stand-in's shows never fail.</summary>
        public event Action<string>? ShowFailed
        {
            add { }
            remove { }
        }

        public bool CanShow() => view is null;

        public void Show()
        {
            if (!service.DrawsPlaceholders)
            {
                // Closed at once, yet after the show returns, as a real one closes after the player saw it.
                Avalonia.Threading.Dispatcher.UIThread.Post(() =>
                {
                    if (!destroyed)
                        Closed?.Invoke();
                });
                return;
            }
            view = new PlaceholderInterstitialView(Close);
            Shell.Popups.Children.Add(view);
        }

        private void Close()
        {
            if (view is not null)
                Shell.Popups.Children.Remove(view);
            view = null;
            Closed?.Invoke();
        }

        public void Destroy()
        {
            destroyed = true;
            if (view is not null)
                Shell.Popups.Children.Remove(view);
            view = null;
        }
    }

    private sealed class Banner(StandInAdService service) : IBannerAd
    {
        private PlaceholderBannerView? view;
        private bool loaded;

        public float Height => loaded && service.DrawsPlaceholders ? PlaceholderBannerHeight : 0;

        public Task<string?> LoadAsync()
        {
            loaded = service.FillsAds;
            return Task.FromResult(loaded ? null : "No fill");
        }

        public void Show()
        {
            if (!loaded || !service.DrawsPlaceholders)
                return;
            view ??= new PlaceholderBannerView(PlaceholderBannerHeight);
            if (!Shell.Overlays.Children.Contains(view))
                Shell.Overlays.Children.Add(view);
            view.IsVisible = true;
        }

        public void Hide()
        {
            if (view is not null)
                view.IsVisible = false;
        }

        public void Destroy()
        {
            if (view is not null)
                Shell.Overlays.Children.Remove(view);
            view = null;
            loaded = false;
        }
    }
}
