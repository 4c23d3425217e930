namespace Quorvel.Client;

/// <summary>One seat of the ready check: the player's round picture, their name and their answer.</summary>
public sealed class ReadySeat : StackPanel
{
    private const double PictureSize = 110;

    /// <summary>A player who has not confirmed yet stands back.</summary>
    private const double NotReadyOpacity = 0.3;

    private readonly Avatar avatar = new() { Size = PictureSize, HorizontalAlignment = HorizontalAlignment.Center };
    private readonly TextBlock name = new()
    {
        FontSize = 28,
        TextAlignment = TextAlignment.Center,
        TextTrimming = TextTrimming.CharacterEllipsis,
        MaxWidth = 200,
    };
    private readonly TextBlock answer = new() { FontSize = 33, TextAlignment = TextAlignment.Center };

    /// <summary>The player whose picture is shown or on its way.</summary>
    private int shownPlayerNr = -1;

    public ReadySeat()
    {
        Spacing = 8;
        Margin = new Thickness(18, 0);
        Children.Add(avatar);
        Children.Add(name);
        Children.Add(answer);
    }

    public void Show(BoardPlayer? player, bool ready, string mark)
    {
        string playerName = player?.player_name ?? "";
        avatar.PlayerName = playerName;
        avatar.Opacity = ready ? 1 : NotReadyOpacity;
        name.Text = playerName;
        answer.Text = mark;
        int playerNr = player?.player_nr ?? 0;
        // The check refreshes every frame: the picture is asked for once per player.
        if (playerNr == shownPlayerNr)
            return;
        shownPlayerNr = playerNr;
        avatar.Picture = null;
        if (playerNr > 0 && ProfilePictureDataManager.Exists() && PictureId(playerNr) is { } pictureId)
            ProfilePictureDataManager.Instance.InsertProfilePictureIntoTransform(
                pictureId,
                avatar,
                playerNr,
                true,
                true
            );
    }

    private static string? PictureId(int playerNr)
    {
        PlayerDataManager players = PlayerDataManager.Instance;
        return playerNr == players.MyPlayerNr
            ? players.myPlayerData.profile_picture_id
            : players.GetPlayerData(playerNr)?.profile_picture_id;
    }
}
