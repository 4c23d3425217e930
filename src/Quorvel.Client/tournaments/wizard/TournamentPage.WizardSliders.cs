namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    public void OnNrOfPlayersChoiceChange()
    {
        SetNrOfRepeatsSliderRange();
        SetInfoAt(
            WizardRules.PlayersStep,
            () => lm.TournamentNrOfPlayersAndRepeatsInfo((int)W.nParticipantsSlider.Value, (int)W.nRepeatsSlider.Value)
        );
        UpdateNrOfSimultaneousGamesSlider();
    }

    public void OnNrOfRepeatsChoiceChange() =>
        SetInfoAt(
            WizardRules.PlayersStep,
            () => lm.TournamentNrOfPlayersAndRepeatsInfo((int)W.nParticipantsSlider.Value, (int)W.nRepeatsSlider.Value)
        );

    public void OnNrOfSimultaneousGamesChoiceChange()
    {
        SetInfoAt(
            WizardRules.SimultaneousStep,
            () => lm.TournamentNrOfSimultaneousGamesInfo((int)W.nSimultaneousGamesSlider.Value)
        );
        UpdateNrOfSimultaneousGamesSlider();
    }

    public void OnNrOfHoursPerTurnChoiceChange()
    {
        SetInfoAt(WizardRules.HoursStep, () => lm.TournamentNrOfHoursPerMoveInfo((int)W.nHoursSlider.Value));
        UpdateNrOfSimultaneousGamesSlider();
    }

    private void SetInfoAt(int step, Func<string> info)
    {
        if (newTournamentConfigurationStep != step || uiMode != NEWTOURNAMENTCREATION)
            return;
        W.InfoText.Markup = info();
        W.InfoText.IsVisible = W.InfoText.Markup.Length > 0;
    }

    /// <summary>Games per opponent may not take a player past 40 games; raising the players lowers it, never the other way.</summary>
    public void SetNrOfRepeatsSliderRange()
    {
        Slider repeats = W.nRepeatsSlider;
        var (min, max) = WizardRules.RepeatsRange(W.nParticipantsSlider.Value);
        SetRange(repeats, min, max);
        SetEnds(repeats);
    }

    /// <summary>At most all of a player's games at once, and never more than ten.</summary>
    public void UpdateNrOfSimultaneousGamesSlider()
    {
        Slider at = W.nSimultaneousGamesSlider;
        int max = WizardRules.SimultaneousMax(W.nParticipantsSlider.Value, W.nRepeatsSlider.Value);
        SetRange(at, 1, Math.Max(1, max));
        SetEnds(at);
    }

    /// <summary>
    /// A new range for a slider whose value is lowered into it for good: a slider on its own would bring back the
    /// earlier value once the range grows again, and a lowered count must stay lowered.
    /// </summary>
    private static void SetRange(Slider slider, int min, int max)
    {
        double value = Math.Clamp(slider.Value, min, max);
        (slider.Minimum, slider.Maximum) = (min, max);
        slider.Value = value;
    }

    /// <summary>The window opens at the player's own rating ± 300, and always keeps that rating inside.</summary>
    public void UpdateRatingSliderVisuals()
    {
        int own = OwnRating;
        ratingRangeMax = own + WizardRules.RatingAboveOwn;
        W.myRangeSliderManager.SetUpRatingWindow(own);
    }
}
