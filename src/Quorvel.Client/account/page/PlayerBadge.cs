namespace Quorvel.Client;

/// <summary>A player's round picture over their name, as the recruiting popups show the friend they are about.</summary>
public sealed class PlayerBadge : StackPanel
{
    private const double PictureSize = 200;

    public PlayerBadge()
    {
        Spacing = 16;
        HorizontalAlignment = HorizontalAlignment.Center;
        Children.Add(RoundPicture.Holder(GenericAvatar, ProfilePicture, PictureSize));
        Children.Add(PlayerName);
    }

    public Avatar GenericAvatar { get; } = new() { Size = PictureSize };

    public Image ProfilePicture { get; } = new() { Name = "ProfilePicture", Stretch = Stretch.UniformToFill };

    public TextBlock PlayerName { get; } =
        new()
        {
            Name = "PlayerName",
            Classes = { "name" },
            HorizontalAlignment = HorizontalAlignment.Center,
            TextWrapping = TextWrapping.Wrap,
        };

    /// <summary>Shows a player; the picture follows when it is fetched.</summary>
    public void Show(PublicPlayerData player)
    {
        PlayerName.Text = player.player_name;
        GenericAvatar.PlayerName = player.player_name;
        ProfilePicture.Source = null;
        ProfilePictureDataManager.Instance.InsertProfilePictureIntoTransform(
            player.profile_picture_id,
            ProfilePicture,
            player.player_nr,
            true,
            true
        );
    }
}
