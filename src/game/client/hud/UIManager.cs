/*
 * Keeps the heads-up display in step with the match in two ways: events tell of single happenings,
 * and OnUpdateView compares the current frames with what is shown. Subscribe joins the handlers of
 * this and the other parts of the class. When the local player's view appears, SetupUI rebuilds
 * the display from the state of the match. Me and the shortcuts built on it have no null check, so
 * code that uses them must run only while there is a local view; handlers test IsLocal or
 * LocalView for that.
 */
using Dov.Foundation;
using Dov.Frontend;
using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>The local player's heads-up display. It shows what the match tells about them, and records it for analytics.</summary>
public sealed partial class UIManager : SimCallbacks
{
    /// <summary>Shown while the character crouches.</summary>
    public ButtonGameEvents buttonCrouch = null!;

    /// <summary>Shown while the character stands.</summary>
    public ButtonGameEvents buttonStand = null!;
    public SceneObject touchController = null!;
    public SceneObject topInfo = null!;
    public SceneObject buttonSettings = null!;
    public SceneObject containerPuzzleInfoKid = null!;
    public SceneObject containerPuzzleInfoRod = null!;
    public SceneObject containerKidTeam = null!;
    public SceneObject containerSpectatorMode = null!;
    public PanelSelectMessage panelSelectMessage = null!;
    public PanelMessages panelMessages = null!;
    public MessageInteractableUI messageInteractableUI = null!;
    public MessageInteractableUI messageInteractableUIPoints = null!;
    public KidInfoUI kidInfoMe = null!;
    public KidInfoUI rodInfo = null!;
    public IReadOnlyList<KidInfoUI> listKidsTeamInfo = [];
    public IReadOnlyList<KidInfoUI> listKidsEnemyInfo = [];
    /// <summary>
    /// Index of the next card to deal from listKidsTeamInfo; OtherPlayerInstantiated moves it on.
    /// </summary>
    public int currentIdTeamKid;
    public int currentIdEnemyKid;

    /// <summary>Everything that the display draws.</summary>
    public UiGroup display = null!;

    /// <summary>Null while no map scene is open.</summary>
    public static UIManager instance { get; private set; } = null!;

    private const float CrampedAlpha = 0.35f;
    /// <summary>
    /// What the crouch button last showed, so that ShowRoomToStand touches it only on a change.
    /// </summary>
    private bool roomToStandShown = true;

    private static PlayerView Me => GameDirector.LocalView!;

    private static Vector3 Here => Me.Transform.Position;

    private static GameInfoData Tuning => Me.Game.Verified.Tuning;

    private static AnalyticsManager Analytics => AnalyticsManager.instance;

    private static PersistentDataObject Parameters => PersistentDataObject.instance;

    private static SoundManager Sound => SoundManager.instance;

    /// <summary>Shows a term in the tip box, for so many seconds or else for the box's usual time.</summary>
    public void ShowTip(string term, int seconds = 0) =>
        messageInteractableUI.ShowMessage(Translations.Get(term), seconds);

    /// <summary>Shows a tip that answers the player's own press at once, and returns how to take it back.</summary>
    private Action ShowTipAtOnce(string term)
    {
        // Translated once, so that TakeBack gets the very text that was shown.
        var text = Translations.Get(term);
        messageInteractableUI.ShowMessage(text, 0);
        return () => messageInteractableUI.TakeBack(text);
    }

    public void ActiveUI(bool activeUI)
    {
        topInfo.SetActive(activeUI);
        touchController.SetActive(activeUI);
        OfferQuickMessages(activeUI);
    }

    public void ActiveSpectator(bool active)
    {
        // Goes first, because OfferQuickMessages reads whether this container is active.
        containerSpectatorMode.SetActive(active);
        buttonSettings.SetActive(!active);
        OfferQuickMessages(!active);
    }

    /// <summary>Whatever is asked, only a kid who is still in the match and has not muted them gets them.</summary>
    public void OfferQuickMessages(bool offer) =>
        panelSelectMessage.Object.SetActive(
            offer
                && GameDirector.LocalView is { isKid: true }
                && !PlayerManager.instance.data.muteMsg
                && !containerSpectatorMode.IsActive
        );

    public void ButtonSettings()
    {
        if (!GameDirector.IsPlaying)
            return;
        Analytics.SendSimpleEvent("UI_Pause", "Show");
        MenuDirector.instance.panelSettingsInGame.Show(0);
    }

    public void OnExit()
    {
        // The result is fixed and not read from the match: the player counts as a kid and the
        // horror as the winner. It is set before the game over is finished.
        GameDirector.instance.SetWinners(meKid: true, rodWin: true);
        GameDirector.instance.FinishGameOver();
    }

    protected override void OnCreate()
    {
        instance = this;
        ButtonGameEvents[] notYetOffered =
        [
            buttonStand,
            buttonInteract,
            buttonDrop,
            buttonRanged,
            buttonRodAttack,
            buttonRodSkill,
        ];
        // Hidden until the state of the match or an event offers them. A hidden button takes no
        // press either.
        foreach (var button in notYetOffered)
            button.EnableButton(false);
        (interactableHoldTime.Fill, rodSkillCooldown.Fill, rodTube.Alpha) = (0, 0, 0);
        (itemName.Text, itemHold.Text, rodSkillRemain.Text, rodIceCreams.Text, kidWeaponAmmo.Text) = (
            "",
            "",
            "",
            "0",
            "0"
        );
        touchController.SetActive(false);
        rodInfo.Object.SetActive(false);
        SetDissolve(Thawed);
    }

    protected override void OnDestroy() => instance = null!;

    protected override void Subscribe()
    {
        // These four events are static and would go on holding and calling a display that is gone,
        // so each needs its counterpart in Unsubscribe.
        PlayerView.OnLocalPlayerInstantiated += LocalPlayerInstantiated;
        PlayerView.OnOtherPlayerInstantiated += OtherPlayerInstantiated;
        EventsManager.OnBeginGame += BeginGame;
        EventsManager.OnDisablePlayersModel += MakeWayForCinematic;
        Listen<EventCharacterCrouchState>(CharacterCrouchState);
        Listen<EventCharacterPoints>(CharacterPoints);
        Listen<EventEndGame>(EndGame);
        ListenToItems();
        ListenToWeapons();
        ListenToHorror();
        ListenToDuels();
    }

    protected override void Unsubscribe()
    {
        PlayerView.OnLocalPlayerInstantiated -= LocalPlayerInstantiated;
        PlayerView.OnOtherPlayerInstantiated -= OtherPlayerInstantiated;
        EventsManager.OnBeginGame -= BeginGame;
        EventsManager.OnDisablePlayersModel -= MakeWayForCinematic;
    }

    protected override void OnUpdateView(SimGame game)
    {
        if (!GameDirector.IsPlaying || GameDirector.LocalView is not { } view)
            return;
        if (view.isKid)
        {
            // Goes before ShowHoldNeed, which judges the target by itemInHand.
            FollowHand(view);
            ShowHoldNeed(game.Verified);
            WatchForHorror(game.Verified, view.Entity);
            ShowRoomToStand(game.Predicted, view.Entity);
        }
        else
        {
            // A local player who is no kid is taken to have a HorrorRod: it is fetched here
            // without the test that SetupUI makes.
            ShowSkillCooldown(game.Verified.Get<HorrorRod>(view.Entity));
            EndRetractedTube(game.Predicted.Get<HorrorRod>(view.Entity));
        }
    }

    private static bool IsLocal(EntityHandle character) => GameDirector.IsLocal(character);

    private void LocalPlayerInstantiated(PlayerView view)
    {
        SetupUI(view);
        containerPuzzleInfoKid.SetActive(view.isKid);
        containerPuzzleInfoRod.SetActive(!view.isKid);
        containerKidTeam.SetActive(view.isKid);
        kidInfoMe.Setup(view.idCharacter, view);
        kidInfoMe.LocalPlayer(view);
    }

    // After a rejoin the character may be in any state, and no event will tell of it.
    private void SetupUI(PlayerView view)
    {
        var fields = view.Fields;
        // A horror gets its skill button, catch and ice creams back. Anybody else gets the item in
        // hand back, if there is one.
        if (view.Game.Verified.TryGet(view.Entity, out HorrorRod horror))
        {
            buttonRodSkill.EnableButton(true);
            OfferCatch(!horror.characterTriggered.IsNone);
            ShowIceCreams(horror.iceCreams);
        }
        else if (fields.interactableTypeTaken != InteractableType.None)
            TakeInteractable(view, fields.interactableTypeTaken);
        // Comes after the item is restored, so that the hold prompt is worked out for what is in
        // hand.
        ShowTarget(view, fields.interactableTriggered, !fields.interactableTriggered.IsNone);
        ShowPosture(fields.isCrouch);
        // A dead player who comes back after the end gets no spectator mode, in keeping with
        // EndGame, which closes it.
        ActiveSpectator(fields.state == CharacterState.Dead && !view.Game.Verified.Match.ended);
        ResumeDuel(view);
        if (fields.isFreeze)
            ShowFrozenScreen(true, FrostSeconds);
    }

    private void OtherPlayerInstantiated(PlayerView view)
    {
        if (!view.isKid)
            Deal(rodInfo, view);
        // A kid takes a card in both lists, since the local player's side may not be known yet;
        // BeginGame hides the list that does not apply. With three cards in a list, the third kid
        // takes index 2 and a fourth gets none.
        if (view.isKid && currentIdTeamKid < listKidsTeamInfo.Count)
            Deal(listKidsTeamInfo[currentIdTeamKid++], view);
        if (view.isKid && currentIdEnemyKid < listKidsEnemyInfo.Count)
            Deal(listKidsEnemyInfo[currentIdEnemyKid++], view);

        // This view may have come after the beginning of the game.
        BeginGame();

        static void Deal(KidInfoUI card, PlayerView view)
        {
            card.Setup(view.idCharacter, view);
            card.OtherPlayer(view);
        }
    }

    private void BeginGame()
    {
        // Without a local view the side is unknown, so nothing is hidden yet.
        // OtherPlayerInstantiated calls this again for each player, which only hides the same list
        // once more.
        if (GameDirector.LocalView is not { } view)
            return;
        // A kid keeps the team list and the horror keeps the enemy list.
        foreach (var card in view.isKid ? listKidsEnemyInfo : listKidsTeamInfo)
            card.Object.SetActive(false);
    }

    // The spectator's way out counts as a defeat, which must not replace the real result.
    private void EndGame(EventEndGame _)
    {
        // Done directly, since ActiveSpectator(false) would also bring back the settings button
        // and offer quick messages again.
        containerSpectatorMode.SetActive(false);
        CloseDuel();
    }

    private void MakeWayForCinematic()
    {
        // The touch controls and the top panel go at once; what is left of the display fades out.
        ActiveUI(false);
        display.FadeTo(0, 0.2f);
    }

    private void WatchForHorror(SimFrame frame, EntityHandle kid)
    {
        // Without a position to measure from, the last answer stands.
        if (!frame.TryGet(kid, out Transform3 mine))
            return;
        // Either horror will do, when a human one has joined beside the bot.
        var near = false;
        // At exactly the tuned distance a horror does not count as near. With no horror in the
        // frame the answer is false.
        foreach (var horror in frame.All<HorrorRod>())
            near |=
                frame.TryGet(horror.Entity, out Transform3 his)
                && FxVec3.Distance(his.Position, mine.Position) < frame.Tuning.gameplay.distanceMessageDetectRod;
        panelSelectMessage.SetHorrorNear(near);
    }

    private void CharacterCrouchState(EventCharacterCrouchState crouch)
    {
        if (IsLocal(crouch.character))
            ShowPosture(crouch.active);
    }

    private void ShowPosture(bool crouched)
    {
        // One of the two buttons is shown at a time, and each call also ends a press on either of
        // them.
        buttonCrouch.EnableButton(crouched);
        buttonStand.EnableButton(!crouched);
        // EnableButton has just given the shown button its full alpha, so the memory must say so
        // too. Under a low ceiling the next ShowRoomToStand then finds a difference and fades the
        // button.
        roomToStandShown = true;
    }

    /// <summary>
    /// Under a low ceiling a crouched kid cannot stand up, and a press would be lost; the button fades and takes no press
    /// until there is room again.
    /// </summary>
    private void ShowRoomToStand(SimFrame frame, EntityHandle kid)
    {
        // While the character stands the other button is shown, so there is nothing to fade.
        if (!frame.TryGet(kid, out CharacterFields fields) || !fields.isCrouch)
            return;
        bool room = fields.canStand;
        // FadeButton also releases the button, so calling it at every update would cut a press
        // short.
        if (room == roomToStandShown)
            return;
        roomToStandShown = room;
        // With room the alpha is 1 and presses count; without it the alpha is 0.35 and they do
        // not.
        buttonCrouch.FadeButton(room ? 1 : CrampedAlpha, room);
    }

    private void CharacterPoints(EventCharacterPoints award)
    {
        // The format writes a sign in every case: 50 gives +50, -20 gives -20 and 0 gives +0.
        if (IsLocal(award.character))
            messageInteractableUIPoints.ShowMessage(Translations.Format("GamePoints", $"{award.points:+0;-0}"), 0);
    }

    private void Announce(string term, EntityHandle actor)
    {
        // Callers make sure that there is a local view. An actor who is not in the verified frame
        // has no name to show, so nothing is announced.
        if (Me.Game.Verified.TryGet(actor, out CharacterFields fields))
            panelMessages.CreateGenericMessage(Translations.Format(term, NameTags.Of(fields)));
    }
}
