namespace Quorvel.Client;

/// <summary>What every service reaches of the run it belongs to, without passing it along.</summary>
public static class AppServices
{
    public static IPlatform Platform => QuorvelApp.Current.Platform;

    public static ClientSettings Settings => QuorvelApp.Current.Settings;

    public static LocalFileStore LocalFiles => QuorvelApp.Current.LocalFiles;

    /// <summary>The interface language, one for the whole run.</summary>
    public static LanguageManager lm => QuorvelApp.Current.lm;
}
