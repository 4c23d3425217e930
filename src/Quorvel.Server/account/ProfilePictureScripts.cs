namespace Quorvel.Server;

/// <summary><c>/uploadprofilepicture.php</c> (a multipart POST) and <c>/downloadprofilepicture.php</c>.</summary>
internal static class ProfilePictureScripts
{
    public static IResult Upload() =>
        // TODO(account): check the session, keep the picture and answer its version.
        Results.Text("ERROR: PICTURES NOT AVAILABLE", "text/plain; charset=utf-8");

    public static IResult Download() =>
        // TODO(account): answer the player's picture.
        Results.Text("ERROR: PICTURES NOT AVAILABLE", "text/plain; charset=utf-8");
}
