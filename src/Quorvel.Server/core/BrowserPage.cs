using System.Net;

namespace Quorvel.Server;

/// <summary>A page the server shows in a browser, such as behind a link from a mail: the game's dark look around a body.</summary>
internal static class BrowserPage
{
    /// <param name="title">Plain text after the game's name in the title; it is escaped here.</param>
    /// <param name="body">The page's markup, every outside text in it already escaped.</param>
    /// <param name="style">Rules added after the page's own, one a line.</param>
    public static IResult Serve(string title, string body, string style = "")
    {
        string html = $$"""
            <!DOCTYPE html>
            <html lang="en">
            <head>
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>Quorvel – {{WebUtility.HtmlEncode(title)}}</title>
            <style>
            body { background: #121318; color: #F2F3F7; font-family: Inter, sans-serif; max-width: 40em; margin: 3em auto; padding: 0 1.5em; }{{style}}
            </style>
            </head>
            <body>
            {{body}}
            </body>
            </html>
            """;
        return Results.Content(html, "text/html; charset=utf-8");
    }
}
