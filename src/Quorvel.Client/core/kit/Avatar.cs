using Avalonia.Media.Imaging;

namespace Quorvel.Client;

/// <summary>A player's round picture, or a coloured circle with the initial of their name while there is none.</summary>
public class Avatar : Border
{
    public static readonly StyledProperty<string> PlayerNameProperty = AvaloniaProperty.Register<Avatar, string>(
        nameof(PlayerName),
        ""
    );

    public static readonly StyledProperty<Bitmap?> PictureProperty = AvaloniaProperty.Register<Avatar, Bitmap?>(
        nameof(Picture)
    );

    public static readonly StyledProperty<double> SizeProperty = AvaloniaProperty.Register<Avatar, double>(
        nameof(Size),
        100
    );

    /// <summary>The circles of players without a picture; a name keeps its colour everywhere.</summary>
    private static readonly Color[] Circles =
    [
        Color.Parse("#3D7BD9"),
        Color.Parse("#8E5BD6"),
        Color.Parse("#D9705A"),
        Color.Parse("#279C95"),
        Color.Parse("#C9A227"),
        Color.Parse("#D0508F"),
        Color.Parse("#5A8F3C"),
    ];

    private readonly TextBlock initial = new()
    {
        HorizontalAlignment = HorizontalAlignment.Center,
        VerticalAlignment = VerticalAlignment.Center,
        FontWeight = FontWeight.SemiBold,
        Foreground = Brushes.White,
    };

    public Avatar()
    {
        ClipToBounds = true;
        Child = initial;
        Redraw();
    }

    static Avatar()
    {
        PlayerNameProperty.Changed.AddClassHandler<Avatar>((avatar, _) => avatar.Redraw());
        PictureProperty.Changed.AddClassHandler<Avatar>((avatar, _) => avatar.Redraw());
        SizeProperty.Changed.AddClassHandler<Avatar>((avatar, _) => avatar.Redraw());
    }

    public string PlayerName
    {
        get => GetValue(PlayerNameProperty);
        set => SetValue(PlayerNameProperty, value);
    }

    public Bitmap? Picture
    {
        get => GetValue(PictureProperty);
        set => SetValue(PictureProperty, value);
    }

    public double Size
    {
        get => GetValue(SizeProperty);
        set => SetValue(SizeProperty, value);
    }

    /// <summary>A player's round picture at this size: their initial at once, their own picture once it is here.</summary>
    public static Avatar Of(string name, string pictureId, int playerNr, double size)
    {
        var avatar = new Avatar { Size = size };
        avatar.ShowPlayer(name, pictureId, playerNr);
        return avatar;
    }

    /// <summary>
    /// Shows a player: the initial of their name, covered by their own picture from the cache or, once fetched, from
    /// the server. A blocked player, and one without a picture, keep the initial.
    /// </summary>
    public void ShowPlayer(string name, string pictureId, int playerNr)
    {
        PlayerName = name;
        Picture = null;
        if (ProfilePictureDataManager.Exists())
            ProfilePictureDataManager.Instance.InsertProfilePictureIntoTransform(pictureId, this, playerNr, true, true);
    }

    /// <summary>The first letter of a name, in capitals; a name that starts with an emoji keeps the whole emoji.</summary>
    public static string InitialOf(string name)
    {
        string trimmed = name.Trim();
        if (trimmed.Length == 0)
            return "?";
        return System.Globalization.StringInfo.GetNextTextElement(trimmed).ToUpperInvariant();
    }

    private void Redraw()
    {
        Width = Height = Size;
        CornerRadius = new CornerRadius(Size / 2);
        initial.FontSize = Size * 0.45;
        initial.Text = InitialOf(PlayerName);
        // An emoji keeps its colours; a letter is white on the circle.
        if (Emoji.Split(initial.Text).Any(piece => piece.isEmoji))
            initial.FontFamily = RichTextBlock.EmojiFont;
        else
            initial.ClearValue(TextBlock.FontFamilyProperty);
        initial.IsVisible = Picture is null;
        Background = Picture is { } picture
            ? new ImageBrush(picture) { Stretch = Stretch.UniformToFill }
            : new SolidColorBrush(Circles[(int)((uint)StableHash(PlayerName) % Circles.Length)]);
    }

    /// <summary>The same on every run, unlike <see cref="string.GetHashCode()"/>.</summary>
    private static int StableHash(string text)
    {
        int hash = 17;
        foreach (char c in text)
            hash = unchecked(hash * 31 + c);
        return hash;
    }
}
