/*
 * Assembles the match display as one canvas and gathers the widgets that change during play in the
 * fields of one UIManager. RegisterResources adds the sprites and feed templates that are later
 * found by name, and Prepare runs two of the screen painters early. Build creates the manager
 * first, since the builders it calls fill the manager's fields or bind buttons to its methods, and
 * attaches it to the canvas once the tree is complete. Several widgets share a place on the screen
 * and start hidden, so whoever shows one must keep its rival hidden.
 */
using Dov.Art;
using Dov.Client;
using Dov.Foundation;
using Dov.Frontend;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>The heads-up display. It keeps to the corners, and leaves the middle to the reticle and the tips.</summary>
public static class Hud
{
    internal const float Margin = 30;

    public static void RegisterResources()
    {
        Feed.RegisterTemplates();
        // The kids' checklist names these sprites in its text tags through the same
        // ItemSpriteName, so both sides must agree. A kind without a model gets no sprite.
        foreach (var kind in Enum.GetValues<InteractableType>().Where(ItemModels.Has))
            SpriteAtlas.Shared.Add(KidInfoUI.ItemSpriteName(kind), ItemIcons.Of(kind));
        SpriteAtlas.Shared.Add(Checklists.MachineSpriteName, Checklists.MachineIcon);
    }

    /// <summary>Paints the full-screen pictures ahead of time, on any thread.</summary>
    public static void Prepare() => _ = (ScreenEffects.Frost(), ScreenEffects.Hit());

    public static void Build(SceneObject scene)
    {
        // Has to exist before the canvas, whose arguments fill its fields in order. The tips'
        // callback reads catchMinigameUI, which only the last argument assigns, so it must not run
        // before the whole canvas is built.
        var hud = new UIManager();

        // From the back to the front.
        var canvas = Canvas(
            HudOrder,
            Block(Color.White).Filling().Wearing(ScreenEffects.Frost()).As(out hud.frozenScreen),
            Block(Color.White.WithAlpha(0)).Filling().Wearing(ScreenEffects.Hit()).As(out hud.hitScreen),
            Block(Color.White).Filling().Wearing(ScreenEffects.Tube()).Grouped().As(out hud.rodTube),
            Box(TouchControls.LookArea(), SafeArea(TouchControls.Stick(), ActionButtons.Build(hud)))
                .Filling()
                .As(out hud.touchController),
            SafeArea(
                TopInfo(hud),
                Feed.QuickMessages().At(Anchor.Bottom, 0, Margin).Hidden().As(out hud.panelSelectMessage),
                Feed.Build().At(Anchor.TopRight, -Margin, -Margin - 76).As(out hud.panelMessages),
                Spectator(hud).At(Anchor.Bottom, 0, Margin).Hidden().As(out hud.containerSpectatorMode),
                Box(Tip().At(Anchor.Bottom, 0, 180).As(out hud.messageInteractableUI))
                    .Filling()
                    .Grouped()
                    .Moving((tips, _) => tips.Alpha = hud.catchMinigameUI.IsRunning ? 0 : 1),
                Points().On(Anchor.Center, 250, -40).As(out hud.messageInteractableUIPoints)
            ),
            DuelPanel.Build().As(out hud.catchMinigameUI)
        );
        // One group over the entire canvas, so a single alpha can fade the display as a whole.
        hud.display = canvas.Grouped();
        // The canvas joins the scene last, with its tree and manager already in place.
        canvas.Object.Add(hud).Object.SetParent(scene);
    }

    /// <summary>A key and a few words on a small dark plate.</summary>
    internal static StackLayout Prompt(params Component[] items) =>
        Row(10, items).Padded(new Insets(12, 0, 20, 0)).High(54).Snug().Over(Plates.Card);

    /// <summary>
    /// Changes the image in place and returns the same one, so that it can stand inside a chain of
    /// calls.
    /// </summary>
    private static UiImage Wearing(this UiImage image, Material material)
    {
        image.Material = material;
        return image;
    }

    /// <summary>
    /// The two checklists lie in the same corner and both start hidden, so only one should be shown
    /// at a time. The feed stays outside this box and is not affected when topInfo is switched.
    /// </summary>
    private static UiRect TopInfo(UIManager hud) =>
        Box(
                Checklists.ForKids().At(Anchor.TopLeft, Margin, -Margin).Hidden().As(out hud.containerPuzzleInfoKid),
                Checklists
                    .ForHorror(hud)
                    .At(Anchor.TopLeft, Margin, -Margin)
                    .Hidden()
                    .As(out hud.containerPuzzleInfoRod),
                Clock().At(Anchor.Top, 0, -Margin),
                PauseButton(hud).At(Anchor.TopRight, -Margin, -Margin).As(out hud.buttonSettings),
                PlayerCards.Build(hud).At(Anchor.BottomLeft, Margin, Margin)
            )
            .Filling()
            .As(out hud.topInfo);

    private static MatchClock Clock()
    {
        var clock = new MatchClock();
        // With a cosine between -1 and 1 the alpha swings from 0.4 to 0.9, so a visible alarm
        // pulses without vanishing.
        var alarm = Image(Plates.Pill)
            .Filling()
            .Moving((plate, seconds) => plate.Tinted(Theme.Hot.WithAlpha(0.65f + 0.25f * Wave.Cos(seconds))));
        // The alarm is the first child, which keeps it behind the icon and the digits.
        var face = Box(
                alarm.As(out clock.alarm),
                Icon(Icons.Clock, 28, Theme.Snow.WithAlpha(0.8f)).On(Anchor.Left, 32),
                Text(Numbers).InSize(36).Shadowed().Filling(new Insets(52, 0, 16, 2)).As(out clock.time)
            )
            .Filling()
            .Over(Plates.Card);
        // The clock sits on the outer box and merely refers to the face, so the face can be
        // altered without touching the object the clock belongs to.
        return Box(face.As(out clock.face)).Sized(176, 58).Object.Add(clock);
    }

    /// <summary>
    /// The button also answers the back control, hence the key hint, which hangs 34 units to the
    /// left of the disc.
    /// </summary>
    private static Component PauseButton(UIManager hud) =>
        Image(HudArt.Medallion)
            .Named("Pause")
            .Sized(58, 58)
            .With(Icon(Icons.Pause, 28, Theme.Snow), KeyHints.Of(Controls.Back).On(Anchor.Left, -34))
            .Pressable(hud.ButtonSettings)
            .AsBack();

    /// <summary>
    /// Build puts this bar at the same bottom position as the quick messages, so the two would
    /// overlap if both were shown.
    /// </summary>
    private static StackLayout Spectator(UIManager hud) =>
        Row(
                16,
                Icon(Icons.Eye, 34, Theme.Glacier),
                Text(Bold, "GameSpectating").InSize(26).Snug(),
                Gap(12),
                Button("GameSpectatorExit", hud.OnExit, ButtonMode.Special, height: 62).Wide(270).AsBack(),
                KeyHints.Of(Controls.Back)
            )
            .Padded(new Insets(26, 0))
            .High(84)
            .Snug()
            .Over(Plates.Card);

    private static MessageInteractableUI Tip()
    {
        var text = Paragraph(null, Bold).InSize(28).Evened().Shadowed(Theme.Abyss);
        // Negative insets stretch the band beyond its box, by 110 at each side and 14 above and
        // below, so the text does not touch its ends.
        var band = Image(Plates.Streak).Filling(new Insets(-110, -14)).Tinted(Theme.Abyss.WithAlpha(0.78f));
        var box = Column(0, band.With(Rule().Along(Anchor.Top, 2), Rule().Along(Anchor.Bottom, 2)), text).Wide(940);
        return MessageBox(box, text, seconds: 5);
    }

    private static MessageInteractableUI Points()
    {
        var text = RichText(Numbers).InSize(38).Tinted(Theme.Gold).Outlined().Wide(360);
        // The label serves as both box and text, so it fades and moves by itself without a plate.
        var box = MessageBox(text, text, seconds: 1);
        box.withMoveVertical = true;
        return box;
    }

    /// <summary>
    /// The group taken here belongs to the box itself. For tips, Build wraps the box in a second
    /// group that turns transparent during a duel, so hiding them then does not disturb the alpha
    /// of the message's own group.
    /// </summary>
    private static MessageInteractableUI MessageBox(UiComponent box, Label text, float seconds) =>
        box.Object.Add(
            new MessageInteractableUI
            {
                rectTransform = box.Rect,
                canvasGroup = box.Grouped(),
                messageText = text,
                timeMessage = seconds,
            }
        );
}
