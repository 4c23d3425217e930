namespace Quorvel.Client;

/// <summary>The request of the board recolouring.</summary>
public static class BoardColourRequests
{
    /// <summary>
    /// The colour schemes that players use, sent once without a session: the list as text, or null when the server
    /// could not be reached.
    /// </summary>
    public static Task<string?> GetUniqueBoardColorStrings() =>
        APIManager.Instance.SendOnce(RequestMethod.Get, new WebForm("getuniqeboardcolorstrings"));
}
