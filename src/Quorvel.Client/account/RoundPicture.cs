namespace Quorvel.Client;

/// <summary>A player's round picture: the kit's avatar, covered by the real picture once it has been fetched.</summary>
internal static class RoundPicture
{
    public static Panel Holder(Avatar avatar, Image picture, double size) =>
        new()
        {
            Name = "ProfilePictureHolder",
            Width = size,
            Height = size,
            Children =
            {
                avatar,
                new Border
                {
                    CornerRadius = new CornerRadius(size / 2),
                    ClipToBounds = true,
                    Child = picture,
                },
            },
        };
}
