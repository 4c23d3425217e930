namespace Quorvel.Client;

/// <summary>
/// A chat bubble's picture of its writer: a press enlarges it above its neighbours for three seconds, a second press
/// shrinks it at once. The large picture is fetched once, on the first enlargement.
/// </summary>
public sealed class ImageEnlargerOnTouch : Button
{
    public const int ORIGINAL = 0;
    public const int ENLARGED = 1;

    public bool isEnlarged;
    public double[] sizeOriginal = [100, 100];
    public double[] sizeEnlarged = [900, 900];

    /// <summary>The picture to fetch in large on the first enlargement; empty once it was fetched, or for none.</summary>
    public string profilePictureId = "";

    /// <summary>Seconds that the picture stays large, and of each resize.</summary>
    private const float EnlargedSeconds = 3;
    private const float ResizeSeconds = 0.2f;

    /// <summary>Counts the resizes begun, so that only the latest one acts when it ends.</summary>
    private int resizes;

    public ImageEnlargerOnTouch()
    {
        Classes.Add("bare");
        Padding = default;
        Width = sizeOriginal[0];
        Height = sizeOriginal[1];
        Content = ProfilePicture;
        Click += (_, _) =>
        {
            isEnlarged = !isEnlarged;
            WidgetFrames.Scene.Tasks.Start(Resize(isEnlarged ? ENLARGED : ORIGINAL), "Resizing a picture");
        };
    }

    protected override Type StyleKeyOverride => typeof(Button);

    public Avatar ProfilePicture { get; } = new() { Size = 100 };

    private async Task Resize(int towards)
    {
        int mine = ++resizes;
        if (profilePictureId.Length > 0)
        {
            InsertLargeProfilePicture(profilePictureId);
            profilePictureId = "";
        }
        ZIndex = 1;
        WidgetFrames.SetFPS(60, 0.1f);
        double[] target = towards == ENLARGED ? sizeEnlarged : sizeOriginal;
        double fromWidth = Width;
        double fromHeight = Height;
        await Tween.Run(
            0,
            1,
            ResizeSeconds,
            share =>
            {
                if (mine != resizes)
                    return;
                SetSize(
                    fromWidth + (target[0] - fromWidth) * Math.Min(share, 1),
                    fromHeight + (target[1] - fromHeight) * Math.Min(share, 1)
                );
            }
        );
        if (mine != resizes)
            return;
        SetSize(target[0], target[1]);
        if (towards == ORIGINAL)
        {
            ZIndex = 0;
            return;
        }
        await WidgetFrames.Scene.Tasks.Delay(EnlargedSeconds);
        if (mine != resizes)
            return;
        isEnlarged = false;
        await Resize(ORIGINAL);
    }

    private void SetSize(double width, double height)
    {
        Width = width;
        Height = height;
        ProfilePicture.Size = Math.Min(width, height);
    }

    /// <summary>The picture at full size, the generic picture while it is unknown.</summary>
    private void InsertLargeProfilePicture(string pictureId) =>
        ProfilePictureDataManager.Instance.InsertProfilePictureIntoTransform(
            pictureId,
            ProfilePicture,
            -1,
            false,
            true
        );
}
