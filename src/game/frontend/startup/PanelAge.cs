/*
 * Asks for the player's age with a slider and hands the whole number to GameManager, whose
 * currentAge the splash sequence polls, and to analytics. The hint and the accept button are shown
 * in turn, depending on whether the slider has left its start.
 */
using Dov.Foundation;

namespace Dov.Frontend;

/// <summary>The age gate, shown once for each installation.</summary>
public sealed class PanelAge : PanelTransitions
{
    /// <summary>Where the slider starts, which does not count as an answer.</summary>
    public const int Unanswered = 1;

    public Label ageInfo = null!;
    public Slider slider = null!;
    public SceneObject infoNoAge = null!;
    public SceneObject buttonAccept = null!;

    private bool IsAnswered => slider.Value > Unanswered;

    public override void Show(float delay)
    {
        base.Show(delay);
        slider.Value = Unanswered;
        // Called outright, so the number and the button are right whether or not the assignment
        // raises a change.
        ChangeSlider();
    }

    public void ChangeSlider()
    {
        ageInfo.SetNumber((int)slider.Value);
        infoNoAge.SetActive(!IsAnswered);
        buttonAccept.SetActive(IsAnswered);
    }

    public void OnAccept()
    {
        if (!IsAnswered)
            return;
        var age = (int)slider.Value;
        GameManager.instance.SetCurrentAge(age);
        AnalyticsManager.instance.SendAgePopUpHide(age);
        Hide();
    }

    public void OnPrivacity() => Platform.OpenAddress(DovGame.Settings.PrivacyAddress);

    public void OnTerms() => Platform.OpenAddress(DovGame.Settings.TermsAddress);
}
