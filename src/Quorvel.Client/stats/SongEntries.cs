using System.Text.RegularExpressions;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>
/// The songs of the theme list that hold a word, for the definition popup of the theme dictionary: each with its chart
/// position, its artist and title with the word picked out, and a play button for its link.
/// </summary>
public static class SongEntries
{
    private const string ArtistColor = "#05FF05";
    private const string TitleColor = "#FFFFFF";

    /// <summary>Adds one entry for each song that holds the word, in the order the list finds them.</summary>
    public static void Fill(Panel list, string theWord, Action<string> open)
    {
        foreach (Top2000Song song in DictionaryDataManager.Instance.myTop2000Data.FindSongs(theWord))
            list.Children.Add(Entry(song, theWord, open));
    }

    /// <summary>
    /// The text with every place that spells the word, spaces allowed between its letters and case ignored, drawn in
    /// full colour and bold, and the rest of it paler. The names come from outside and are escaped.
    /// </summary>
    public static string HighlightWordInString(string theWord, string theString, string textColor)
    {
        string letters = string.Concat(theWord.Where(c => !char.IsWhiteSpace(c)));
        if (letters.Length == 0)
            return "<color=" + textColor + "BB>" + RichText.Escape(theString) + "</color>";
        var pattern = new Regex(
            string.Join(@"\s*", letters.Select(c => Regex.Escape(c.ToString()))),
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant,
            TimeSpan.FromSeconds(1)
        );
        var text = new System.Text.StringBuilder();
        int at = 0;
        foreach (Match match in pattern.Matches(theString))
        {
            text.Append(RichText.Escape(theString[at..match.Index]));
            text.Append("<b><color=" + textColor + ">" + RichText.Escape(match.Value) + "</color></b>");
            at = match.Index + match.Length;
        }
        text.Append(RichText.Escape(theString[at..]));
        return "<color=" + textColor + "BB>" + text + "</color>";
    }

    private static Border Entry(Top2000Song song, string word, Action<string> open)
    {
        bool charted = song.position <= Top2000InfoPopupManager.SongChartSize;
        Control place = charted
            ? new TextBlock
            {
                Text = Wire.Text(song.position),
                Classes = { "name" },
                HorizontalAlignment = HorizontalAlignment.Center,
                VerticalAlignment = VerticalAlignment.Center,
            }
            // A song beyond the chart is in the list by the station's choice: it gets the disc jockey's mark.
            : new MaterialIcon
            {
                Kind = MaterialIconKind.Headphones,
                Width = 48,
                Height = 48,
            };
        var row = new DockPanel { Margin = new Thickness(24, 16) };
        var position = new Border
        {
            MinWidth = 110,
            Margin = new Thickness(0, 0, 24, 0),
            Child = place,
            VerticalAlignment = VerticalAlignment.Center,
        };
        DockPanel.SetDock(position, Dock.Left);
        row.Children.Add(position);
        if (song.spotifyURL.Length > 1 && charted && Top2000InfoPopupManager.IsPlayableLink(song.spotifyURL))
        {
            var play = new Button
            {
                Classes = { "icon" },
                Content = new MaterialIcon
                {
                    Kind = MaterialIconKind.Play,
                    Width = 56,
                    Height = 56,
                },
                Margin = new Thickness(24, 0, 0, 0),
            };
            Avalonia.Automation.AutomationProperties.SetName(play, song.artistName + " - " + song.songName);
            play.Click += (_, _) => open(song.spotifyURL);
            DockPanel.SetDock(play, Dock.Right);
            row.Children.Add(play);
        }
        row.Children.Add(
            new Quorvel.Engine.RichTextBlock
            {
                Markup =
                    HighlightWordInString(word, song.artistName, ArtistColor)
                    + "\n"
                    + HighlightWordInString(word, song.songName, TitleColor),
                TextWrapping = TextWrapping.Wrap,
                VerticalAlignment = VerticalAlignment.Center,
            }
        );
        return new Border { Classes = { "card" }, Child = row };
    }
}
