using Dov.Foundation;

namespace Dov.Frontend;

/// <summary>Makes a private room with a new code, or joins one by its code.</summary>
public sealed class PanelPrivate : PanelTransitions
{
    public const int CodeLength = 4;

    // Without I and O, which read as digits.
    private const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ";

    public TextField inputID = null!;
    public SceneObject lockedJoin = null!;

    public static string GenerateID() => Random.Shared.GetString(CodeLetters, CodeLength);

    /// <summary>Empties the code and locks joining until one is typed.</summary>
    public void Setup()
    {
        inputID.Text = "";
        lockedJoin.SetActive(true);
    }

    public void JoinGame()
    {
        if (inputID.Text.Length == 0 || !isShowing)
            return;
        Hide();
        MenuDirector.instance.panelMain.OpenPrivateGame(inputID.Text.ToUpperInvariant());
    }

    public void CreateGame()
    {
        Hide();
        MatchEntry.Private(GenerateID(), asCreator: true);
        AnalyticsManager.instance.SendClickStartMatchmakingEvent(PanelMain.ScreenName);
    }

    protected override void OnPanelEnabled()
    {
        base.OnPanelEnabled();
        Setup();
        EventsManager.OnUpdate += FollowInput;
    }

    protected override void OnPanelDisabled()
    {
        base.OnPanelDisabled();
        EventsManager.OnUpdate -= FollowInput;
    }

    private void FollowInput()
    {
        lockedJoin.SetActive(inputID.Text.Length == 0);
        inputID.Text = inputID.Text.ToUpperInvariant();
    }
}
