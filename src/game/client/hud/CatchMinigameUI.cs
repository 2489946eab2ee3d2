/*
 * Runs the dial as a chain of sweeps: ChangeDirectionIndicator starts one from 0 and places new
 * arcs, and either a tap or the end of the sweep calls it again. TapStopIndicator judges
 * NeedleAngle, adjusts the streak that sets the next sweep's speed, and presses a virtual button
 * for a good or perfect tap. Setup opens the dial and Hide breaks the chain. The time left is
 * counted separately, from simulated frames.
 */
using Dov.Foundation;
using Dov.Frontend;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>
/// The duel's dial. A needle sweeps clockwise from 0 to -180 degrees, and each tap is judged here by where it stands;
/// the simulation hears only of good and perfect ones.
/// </summary>
public sealed class CatchMinigameUI : SimCallbacks
{
    private const float HalfTurn = 180;

    private static readonly Color Red = Color.Hex(0xFF4565);
    private static readonly Color Grey = Color.Hex(0x808080);

    public Slider sliderProgress = null!;
    public Label timeLeft = null!;
    public UiImage iconKid = null!;
    public UiImage fillGood = null!;
    public UiImage fillPerfect = null!;
    public Transform indicatorParent = null!;
    public UiImage indicator = null!;

    /// <summary>A share of the half circle, like <see cref="sizePerfect"/>.</summary>
    public float sizeGood;
    public float sizePerfect;
    public UiRect containerMinigame = null!;
    public Label infoFail = null!;
    public Label infoGood = null!;
    public Label infoPerfect = null!;
    public Fx timeLeftCounter;
    public bool canTap;

    /// <summary>Perfect taps in a row, each of which speeds the needle up.</summary>
    public int currentCorrectTaps;

    /// <summary>The angle at which the good arc begins.</summary>
    public float currentPositionTarget;

    private Tween? twIndicator;
    private Tween? seqInfo;

    public enum Verdict
    {
        Miss,
        Good,
        Perfect,
    }

    public float NeedleAngle { get; private set; }

    private static GameInfoData.Gameplay Gameplay => GameManager.instance.dataInfo.gameplay;

    private static SoundBank Sounds => SoundManager.instance.soundBank;

    public void Setup(float progress, int idKid)
    {
        UpdateProgress(progress);
        ShowTimeLeft(Gameplay.horrorCatchMiniGameTime);
        iconKid.Sprite = AtlasManager.instance.GetPortrait(idKid);
        Object.SetActive(true);
        (fillGood.Fill, fillPerfect.Fill) = (sizeGood, sizePerfect);
        ChangeDirectionIndicator();
        HideInfo();
        currentCorrectTaps = 0;
    }

    public void UpdateProgress(float progress) => sliderProgress.Value = progress;

    public void ShowTimeLeft(Fx seconds)
    {
        timeLeftCounter = seconds;
        // Rounds up, so 2.1 seconds reads as 3 and 0 appears only when the time is used up.
        timeLeft.SetNumber(seconds.CeilingToInt(), "s");
    }

    public void Hide()
    {
        // Without this the sweep would run on and its Then would start another, setting canTap
        // again on a hidden dial.
        twIndicator?.Kill();
        canTap = false;
        Object.SetActive(false);
    }

    /// <summary>What a tap at this angle is worth. An arc's edges belong to it.</summary>
    public Verdict Judge(float angle)
    {
        // The sizes become half widths in degrees. With sizeGood 0.2, sizePerfect 0.05 and a start
        // of -100, good is 18 and perfect 4.5: the good arc runs from -100 to -136 and the perfect
        // one from -113.5 to -122.5. Perfect is tested first because it lies inside the good arc.
        var (start, good, perfect) = (currentPositionTarget, sizeGood * HalfTurn / 2, sizePerfect * HalfTurn / 2);
        if (start - (good + perfect) <= angle && angle <= start - (good - perfect))
            return Verdict.Perfect;
        return start - 2 * good <= angle && angle <= start ? Verdict.Good : Verdict.Miss;
    }

    public void TapStopIndicator()
    {
        if (!canTap)
            return;
        canTap = false;
        switch (Judge(NeedleAngle))
        {
            case Verdict.Perfect:
                currentCorrectTaps++;
                InputManager.instance.SetButtonDown(InputManager.ButtonType.RodCatchMiniGamePerfect);
                containerMinigame.Transform.PunchScale(new Vector3(0.15f, 0.15f, 0), 0.2f);
                ShowInfoTap(infoPerfect, Sounds.miniGamePerfect);
                break;
            // Leaves the streak as it is, so perfect, good, perfect counts two; only a miss sets
            // it back to 0.
            case Verdict.Good:
                InputManager.instance.SetButtonDown(InputManager.ButtonType.RodCatchMiniGameGood);
                containerMinigame.Transform.PunchScale(new Vector3(0.1f, 0.1f, 0), 0.15f);
                ShowInfoTap(infoGood, Sounds.miniGameCorrect);
                break;
            case Verdict.Miss:
                currentCorrectTaps = 0;
                containerMinigame.Transform.ShakePosition(new Vector3(70, 0, 0), 0.6f, vibrato: 30, randomness: 50);
                ShowInfoTap(infoFail, Sounds.miniGameFail);
                break;
        }
        indicator.Color = Grey;
        ChangeDirectionIndicator();
    }

    protected override void OnSimulateFinished(SimGame game, SimFrame frame)
    {
        // Predicted frames can be simulated again, so only verified ones take time off, once each.
        if (!frame.IsPredicted)
            ShowTimeLeft(Fx.Max(0, timeLeftCounter - frame.DeltaTime));
    }

    private static void Turn(Transform part, float degrees) => part.LocalEuler = new Vector3(0, 0, degrees);

    private void ChangeDirectionIndicator()
    {
        // Both values are used as seconds per sweep, so the larger is the slower. With 2 and 1
        // seconds and a factor of 0.25, three perfect taps give 1.25 seconds, and four or more
        // stay at 1.
        var (slowest, fastest) = (Gameplay.horrorMinigameMaxVelocity, Gameplay.horrorMinigameMinVelocity);
        var seconds = Fx.Clamp(
            slowest - Gameplay.horrorPerfectTapVelocityFactor * currentCorrectTaps,
            fastest,
            slowest
        );
        twIndicator?.Kill();
        PointNeedle(0);
        twIndicator = Tweens
            .Between(Object, 0, -HalfTurn, seconds.ToFloat(), PointNeedle)
            .Eased(Ease.Linear)
            .Then(ChangeDirectionIndicator);
        (indicator.Color, canTap) = (Red, true);
        PositionTarget();
    }

    /// <summary>
    /// Stores the angle as it draws it, so a tap is judged by the needle's shown position.
    /// </summary>
    private void PointNeedle(float angle) => Turn(indicatorParent, NeedleAngle = angle);

    // Always in the second half of the sweep, which leaves time to react.
    private void PositionTarget()
    {
        // The start lies between -90 and, for a sizeGood of 0.2, -144, where the 36 degree arc
        // just ends at -180. A sizeGood above 0.5 would let the arc begin in the first half.
        currentPositionTarget = float.Lerp(-HalfTurn / 2, (sizeGood - 1) * HalfTurn, Random.Shared.NextSingle());
        Turn(fillGood.Transform, currentPositionTarget);
        // Centres the perfect arc in the good one, as Judge assumes: with 0.2 and 0.05 it begins
        // 13.5 degrees further on.
        Turn(fillPerfect.Transform, currentPositionTarget - (sizeGood - sizePerfect) * HalfTurn / 2);
    }

    private void ShowInfoTap(Label info, SoundClip? sound)
    {
        // Also kills the previous animation, so that two quick taps do not animate the same label
        // at once.
        HideInfo();
        info.Object.SetActive(true);
        info.Transform.LocalScale = Vector3.Zero;
        seqInfo = Tweens.Sequence(
            info.Transform.ScaleTo(1, 0.2f).Eased(Ease.OutBack),
            info.Transform.ScaleTo(0, 0.2f).Eased(Ease.InBack).After(0.5f)
        );
        SoundManager.instance.PlaySfx(sound);
    }

    private void HideInfo()
    {
        seqInfo?.Kill();
        infoFail.Object.SetActive(false);
        infoGood.Object.SetActive(false);
        infoPerfect.Object.SetActive(false);
    }
}
