/*
 * Keeps one character's card in step with the match. Setup comes first: it ties the card to a
 * character id and a view, and UpdateInfo then fills it from the verified frame. After that, sim
 * events change hearts, ice creams, message icon and death look, while DoUpdate runs each tick of
 * play to correct the held item and count the message down. Handlers pick out their own character
 * by idCharacter or by the view's entity, so both fields must be right before events arrive.
 */
using Dov.Foundation;
using Dov.Frontend;
using Dov.Sim;

namespace Dov.Client;

/// <summary>One character's card: portrait, name, and hearts and held item or ice creams.</summary>
public sealed class KidInfoUI : Component
{
    /// <summary>
    /// The fat level at which no hearts are left; CharacterDead passes it to UpdateHearts to empty
    /// the row.
    /// </summary>
    public const int Hearts = 2;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    public UiImage iconKid = null!;
    public UiImage iconItem = null!;
    public IReadOnlyList<UiImage> iconsHearths = [];
    public IReadOnlyList<SceneObject> listIceCreams = [];
    public UiImage dead = null!;
    public SceneObject iconMessage = null!;
    public Label youText = null!;
    public SceneObject containerKid = null!;
    public SceneObject containerHorror = null!;

    /// <summary>By character id.</summary>
    public IReadOnlyList<Color> hearthColors = [];
    public ParticleEffect defeatedVFX = null!;
    public ParticleEffect hearthsVFX = null!;
    public PlayerView? playerView;
    public int idCharacter;
    public int amountHearths;
    public float currentTimeMessage;

    private readonly SimListeners listeners = new();
    /// <summary>
    /// The item last given to TakeInteractable. FollowHand compares against it, so the sprite is
    /// looked up again only when the hand has changed.
    /// </summary>
    private InteractableType itemShown = InteractableType.None;

    /// <summary>
    /// Ids below Horror belong to kids, and only those ids are used to index hearthColors.
    /// </summary>
    private bool IsKid => idCharacter < CharacterIds.Horror;

    public static string ItemSpriteName(InteractableType type) => $"Puzzle{type}";

    public void Setup(int idCharacter, PlayerView view)
    {
        Object.SetActive(true);
        (playerView, this.idCharacter) = (view, idCharacter);
        containerKid.SetActive(IsKid);
        // A horror's container appears only on the card of the player who controls it, so other
        // players' cards for the horror show neither container.
        containerHorror.SetActive(!IsKid && view.IsLocal);
        iconKid.Sprite = AtlasManager.instance.GetPortrait(idCharacter);
        if (IsKid)
        {
            foreach (var heart in iconsHearths)
                heart.Color = hearthColors[idCharacter];
        }
        UpdateInfo();
    }

    public void LocalPlayer(PlayerView view) => Name(view, Translations.Get("GUIYou"));

    public void OtherPlayer(PlayerView view) => Name(view, view.nickName);

    /// <summary>
    /// Rereads everything from the verified frame instead of relying on events, so a card bound in
    /// mid-match starts out right. playerView must be set before the call. The ice creams are
    /// filled only if the entity has a HorrorRod.
    /// </summary>
    public void UpdateInfo()
    {
        var (frame, fields) = (playerView!.Game.Verified, playerView.Fields);
        UpdateHearts(fields.fatLevel);
        TakeInteractable(fields.interactableTypeTaken);
        ShowDead(fields.state == CharacterState.Dead);
        if (frame.TryGet(playerView.Entity, out HorrorRod horror))
            UpdateIceCreams(horror.iceCreams);
    }

    public void UpdateHearts(int fatLevel)
    {
        // Level 0 leaves 2 hearts, level 1 leaves 1 and level 2 none; a higher level gives a
        // negative amount, which also hides every icon. The effect plays on each call that leaves
        // a heart, including the one from UpdateInfo.
        amountHearths = Hearts - fatLevel;
        for (var i = 0; i < iconsHearths.Count; i++)
            iconsHearths[i].Object.SetActive(i < amountHearths);
        if (amountHearths > 0)
            hearthsVFX.Play();
    }

    public void TakeInteractable(InteractableType type)
    {
        itemShown = type;
        iconItem.Object.SetActive(type != InteractableType.None);
        iconItem.Sprite = AtlasManager.instance.GetSprite(ItemSpriteName(type));
    }

    public void UpdateIceCreams(int amount)
    {
        for (var i = 0; i < listIceCreams.Count; i++)
            listIceCreams[i].SetActive(i < amount);
    }

    protected override void OnCreate()
    {
        EventsManager.OnUpdate += DoUpdate;
        listeners.Add<EventCharacterUpdateFatLevel>(CharacterUpdateFatLevel);
        listeners.Add<EventCharacterDead>(CharacterDead);
        listeners.Add<EventHorrorUpdateIceCreams>(HorrorUpdateIceCreams);
        listeners.Add<EventCharacterSendMessage>(CharacterSendMessage);
        listeners.Add<EventCharacterDropInteractable>(CharacterDropInteractable);
    }

    protected override void OnDestroy()
    {
        // OnUpdate is a static event, so without this it would hold on to the destroyed card and
        // keep calling it.
        EventsManager.OnUpdate -= DoUpdate;
        listeners.Clear();
    }

    private void Name(PlayerView view, string name)
    {
        // The caller may offer any player's view; only the card whose id was set by Setup takes
        // it.
        if (view.idCharacter != idCharacter)
            return;
        (playerView, youText.Text) = (view, name);
        UpdateInfo();
        Object.SetActive(true);
    }

    private void ShowDead(bool isDead)
    {
        // Both settings are written either way, so a card greyed earlier gets its colours back
        // when UpdateInfo finds the character alive.
        dead.Object.SetActive(isDead);
        iconKid.Color = isDead ? Grey : Color.White;
    }

    private void DoUpdate()
    {
        if (!GameDirector.IsPlaying)
            return;
        FollowHand();
        CountDownMessage();
    }

    // Takes and drops can be heard of out of order, so the icon goes by the state of the match. Only kids are told.
    private void FollowHand()
    {
        if (playerView is null || GameDirector.LocalView is not { isKid: true })
            return;
        var held = playerView.Game.ItemInHand(playerView.Entity);
        if (held != itemShown)
            TakeInteractable(held);
    }

    private void CountDownMessage()
    {
        // Clamped at zero, where the icon goes dark. DoUpdate returns early outside play, so a
        // message then on show stays until play goes on.
        currentTimeMessage = Math.Max(0, currentTimeMessage - Time.Delta);
        iconMessage.SetActive(currentTimeMessage > 0);
    }

    private void CharacterUpdateFatLevel(EventCharacterUpdateFatLevel feeding)
    {
        if (feeding.idCharacter == idCharacter)
            UpdateHearts(feeding.iceCreams);
    }

    private void CharacterDead(EventCharacterDead death)
    {
        if (death.idCharacter != idCharacter)
            return;
        // Gives 2 - 2 = 0 hearts, which also keeps the hearts effect from playing beside the
        // defeat effect.
        UpdateHearts(fatLevel: Hearts);
        defeatedVFX.Play();
        ShowDead(true);
    }

    private void HorrorUpdateIceCreams(EventHorrorUpdateIceCreams update)
    {
        // The event's horror is not compared with this card's entity: any card with a non-kid id
        // takes the count.
        if (!IsKid)
            UpdateIceCreams(update.iceCreams);
    }

    private void CharacterSendMessage(EventCharacterSendMessage message)
    {
        if (playerView?.Entity != message.character)
            return;
        var gameplay = playerView.Game.Verified.Tuning.gameplay;
        // The duration depends on who sent the message. It replaces the time left, so a second
        // message restarts the countdown and does not lengthen it.
        currentTimeMessage = (message.isKid ? gameplay.delayMessagesKid : gameplay.delayMessagesHorror).ToFloat();
        iconMessage.SetActive(currentTimeMessage > 0);
    }

    private void CharacterDropInteractable(EventCharacterDropInteractable drop)
    {
        if (playerView?.Entity == drop.character)
            TakeInteractable(InteractableType.None);
    }
}
