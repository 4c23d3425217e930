namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    /// <summary>The values of the zoom setting.</summary>
    public const int ZOOM_MANUAL = ChoiceRowRules.ZoomManual;
    public const int ZOOM_AUTO = ChoiceRowRules.ZoomAuto;
    public const int ZOOM_OFF = ChoiceRowRules.ZoomOff;

    /// <summary>The stored values of each row's options, in their order on the page.</summary>
    private static readonly int[] ZoomValues = [ZOOM_MANUAL, ZOOM_AUTO, ZOOM_OFF];
    private static readonly int[] ScoreTooltipValues = [1, 2];
    private static readonly int[] OrientationValues = [1, 2, 3];

    private readonly List<ChoiceRow> zoomOptions = [];
    private readonly List<ChoiceRow> scoreTooltipOptions = [];
    private readonly List<ChoiceRow> orientationOptions = [];

    private void CreateChoiceRows()
    {
        AddOptions(V.ZoomOptions, zoomOptions, "zoom", ZoomValues, SetZoomChoice);
        AddOptions(
            V.ScoreTooltipSizeOptions,
            scoreTooltipOptions,
            "tooltip",
            ScoreTooltipValues,
            SetScoreTooltipSizeButtons
        );
        AddOptions(
            V.OrientationOptions,
            orientationOptions,
            "orientation",
            OrientationValues,
            SetScreenOrientationButtons
        );
    }

    private static void AddOptions(
        Panel holder,
        List<ChoiceRow> options,
        string group,
        int[] values,
        Action<int> choose
    )
    {
        foreach (int value in values)
        {
            var option = new ChoiceRow { GroupName = group, HorizontalAlignment = HorizontalAlignment.Stretch };
            option.Click += (_, _) => choose(value);
            holder.Children.Add(option);
            options.Add(option);
        }
    }

    /// <summary>The labels, and the stored choices drawn and applied; an unchanged setting is not sent again.</summary>
    private void SetupChoiceRows()
    {
        V.ZoomLabel.Text = lm.AccountZoomLabel();
        Label(zoomOptions, [lm.AccountZoomManual(), lm.AccountZoomAutomatic(), lm.AccountZoomOff()]);
        V.ScoreTooltipSizeLabel.Text = lm.AccountScoreTooltipSizeLabel();
        Label(scoreTooltipOptions, [lm.AccountScoreTooltipSizeSmallLabel(), lm.AccountScoreTooltipSizeLargeLabel()]);
        V.OrientationLabel.Text = lm.AccountOrientationSettingLabel();
        Label(
            orientationOptions,
            [lm.AccountOrientationPortrait(), lm.AccountOrientationLandscape(), lm.AccountOrientationAutoRotate()]
        );
        SetZoomChoice(Settings.zoom_option);
        SetScoreTooltipSizeButtons(Settings.score_tooltip_size_choice);
        SetScreenOrientationButtons(Settings.viewing_orientation);
    }

    private static void Label(List<ChoiceRow> options, string[] labels)
    {
        for (int option = 0; option < options.Count; option++)
            options[option].Content = labels[option];
    }

    /// <summary>How the board zooms in when a tile is laid: by hand, by itself, or not at all.</summary>
    public void SetZoomChoice(int theChoice)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        Settings.zoom_option = theChoice;
        PlayerDataManager.Instance.SaveGameSettings(true);
        Mark(zoomOptions, ChoiceRowRules.ZoomOption(theChoice));
    }

    /// <summary>How large the score of a move being laid is shown; a value of neither option marks neither.</summary>
    public void SetScoreTooltipSizeButtons(int theChoice)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        Settings.score_tooltip_size_choice = theChoice;
        PlayerDataManager.Instance.SaveGameSettings(true);
        if (ChoiceRowRules.ScoreTooltipOption(theChoice) is { } option)
            Mark(scoreTooltipOptions, option);
    }

    /// <summary>Stores and applies the window's shape; a new shape rebuilds the banner for it.</summary>
    public void SetScreenOrientationButtons(int theChoice)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        int before = Settings.viewing_orientation;
        Settings.viewing_orientation = theChoice;
        PlayerDataManager.Instance.SaveGameSettings(true);
        UIScreenController.Instance.SetScreenOrientation();
        if (theChoice != before)
        {
            AdManager.Instance.DestroyBanner();
            AdManager.Instance.ShowBanner(false, "unknown");
        }
        Mark(orientationOptions, ChoiceRowRules.OrientationOption(theChoice));
    }

    private static void Mark(List<ChoiceRow> options, int selected)
    {
        for (int option = 0; option < options.Count; option++)
            options[option].IsChecked = option == selected;
    }
}
