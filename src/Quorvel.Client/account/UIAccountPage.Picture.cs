namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    /// <summary>How often, and how far apart, a freshly drawn picture is looked for: the drawing may take a moment.</summary>
    private const int PictureLookups = 5;
    private const float PictureLookupSeconds = 0.5f;

    private void BindPicture()
    {
        Bind(V.ChoosePhotoButton, () => Scene.Tasks.Start(ChoosePhoto(), "Choosing a photo"));
        Bind(V.RandomizeButton, () => Scene.Tasks.Start(GenerateGenericProfilePicture(), "A letter picture"));
    }

    /// <summary>The own picture, or the avatar's initial while there is none.</summary>
    private void SetupPicture()
    {
        V.ChoosePhotoButton.Content = lm.AccountChoosePhoto();
        V.RandomizeButton.Content = lm.AccountGeneratePicture();
        V.GenericAvatar.PlayerName = Me.player_name;
        if (Me.profile_picture_id.Length > 1)
            InsertOwnPicture(true);
        else
            V.ProfilePicture.Source = null;
    }

    private void InsertOwnPicture(bool genericIfNotFound) =>
        ProfilePictureDataManager.Instance.InsertProfilePictureIntoTransform(
            Me.profile_picture_id,
            V.ProfilePicture,
            -1,
            false,
            genericIfNotFound
        );

    private async Task ChoosePhoto()
    {
        string? id = await ProfilePictureModifier.PickImageWrapper(V.ProfilePicture, lm);
        if (id is null)
            return;
        Me.profile_picture_id = id;
        InsertOwnPicture(true);
    }

    /// <summary>Asks the server for a picture of the name's first letter, and shows it once it is drawn.</summary>
    public async Task GenerateGenericProfilePicture()
    {
        try
        {
            await ProfilePictureDataManager.Instance.GenerateGenericProfilePicture(-1, "");
            await PlayerDataManager.Instance.RefreshMyPlayerData(0, true);
            InsertOwnPicture(false);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
        for (int lookup = 0; lookup < PictureLookups; lookup++)
        {
            await Scene.Tasks.Delay(PictureLookupSeconds);
            InsertOwnPicture(false);
        }
    }
}
