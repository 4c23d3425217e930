namespace Quorvel.Desktop;

/// <summary>What the command line asks for: a player's profile, and an invite link to follow.</summary>
internal sealed record LaunchOptions(string Profile, string? Link)
{
    public const string DefaultProfile = "default";

    public static LaunchOptions Parse(string[] args)
    {
        string profile = DefaultProfile;
        string? link = null;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--profile" && i + 1 < args.Length)
                profile = args[++i];
            else if (
                Uri.TryCreate(args[i], UriKind.Absolute, out Uri? uri)
                && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            )
                link = args[i];
        }
        return new LaunchOptions(ProfileName(profile), link);
    }

    /// <summary>A profile is a folder name: letters, digits, "-" and "_" only, so it can never point elsewhere.</summary>
    private static string ProfileName(string name)
    {
        string clean = new([.. name.Where(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_')]);
        return clean.Length == 0 ? DefaultProfile : clean;
    }
}
