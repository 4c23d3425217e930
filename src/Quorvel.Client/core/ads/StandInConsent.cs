namespace Quorvel.Client;

/// <summary>
/// The consent component of the stand-in. Without placeholders no consent is required and no form appears; with them
/// the first check asks through a plain form, and a reset asks again.
/// </summary>
public sealed class StandInConsent(StandInSettings settings) : IAdConsent
{
    private bool answered;

    public AdConsentStatus Status =>
        !settings.AdPlaceholders ? AdConsentStatus.NotRequired
        : answered ? AdConsentStatus.Obtained
        : AdConsentStatus.Required;

    /// <summary>Declining still allows advertisements that are not personalised.</summary>
    public bool CanRequestAds => true;

    /// <summary>The player's last answer, for the placeholders' own record.</summary>
    public bool? Consented { get; private set; }

    /// <summary>The error that updating the consent information gives, if any; a test sets it.</summary>
    public string? InfoError { get; set; }

    public Task<string?> UpdateConsentInfoAsync() => Task.FromResult(InfoError);

    public Task<string?> LoadAndShowFormIfRequiredAsync() =>
        Status == AdConsentStatus.Required ? ShowForm() : Task.FromResult<string?>(null);

    public Task<string?> ShowPrivacyOptionsFormAsync() =>
        settings.AdPlaceholders ? ShowForm() : Task.FromResult<string?>(null);

    public void Reset()
    {
        answered = false;
        Consented = null;
    }

    private Task<string?> ShowForm()
    {
        var done = new TaskCompletionSource<string?>();
        AppShell shell = QuorvelApp.Current.Shell;
        PlaceholderConsentFormView? form = null;
        form = new PlaceholderConsentFormView(
            lm.RequestConsentPopupHeader(),
            consented =>
            {
                answered = true;
                Consented = consented;
                shell.Popups.Children.Remove(form!);
                done.TrySetResult(null);
            }
        );
        shell.Popups.Children.Add(form);
        return done.Task;
    }
}
