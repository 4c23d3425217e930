namespace Quorvel.Client;

/// <summary>Advertisements: the decisions, over a stand-in service that draws only when a setting says so.</summary>
public sealed partial class AdManager : SingletonComponent<AdManager>
{
    /// <param name="skipChecks">Show it without the usual tests.</param>
    public void ShowBanner(bool skipChecks)
    {
        // TODO(core)
    }

    public void HideBanner(bool destroy)
    {
        // TODO(core)
    }

    /// <summary>While set, no advertisement shows; the login ends it.</summary>
    public bool loginBlock = true;

    /// <summary>Ends the login block and checks the stored consent, when it was asked for before.</summary>
    public void ConsentProcedureAtAppStart()
    {
        loginBlock = false;
        // TODO(core)
    }
}
