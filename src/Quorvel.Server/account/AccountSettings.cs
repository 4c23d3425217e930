namespace Quorvel.Server;

/// <summary>The operator's figures for accounts, from the section "Account" of the settings.</summary>
public sealed class AccountSettings
{
    /// <summary>Wrong login codes in a row that lock an account's code for <see cref="CodeLockSeconds"/>.</summary>
    public int WrongCodesBeforeLock { get; set; } = 5;

    public int CodeLockSeconds { get; set; } = 300;

    /// <summary>The marker an account made without an address carries in its e-mail field.</summary>
    public string NoEmailMarker { get; set; } = "@noemail.quorvel.invalid";

    /// <summary>Pictures below this on either side are refused as too small.</summary>
    public int MinPictureSide { get; set; } = 128;

    public int MaxPictureSide { get; set; } = 4096;

    public int MaxPictureBytes { get; set; } = 4 * 1024 * 1024;

    /// <summary>How long the login link of a code mail works.</summary>
    public int LoginLinkSeconds { get; set; } = 3600;

    /// <summary>
    /// The web address that starts the login links of code mails, without a closing slash; empty for the address the
    /// server listens on, which suits a server on the players' own machine.
    /// </summary>
    public string LoginLinkHost { get; set; } = "";

    /// <summary>How long pushes are kept for a stream that reconnects.</summary>
    public int PushKeepSeconds { get; set; } = 86_400;

    public static AccountSettings From(IConfiguration configuration) =>
        configuration.GetSection("Account").Get<AccountSettings>() ?? new();
}
