using Dov.Client;
using Dov.Foundation;
using Dov.Frontend;
using Dov.Lockstep;
using Dov.Sim;
using Dov.TestKit;
using static Dov.Sim.GameEnums;

namespace Dov.GameKit;

/// <summary>
/// The full client in a match among scripted players, without a network and on the hand-turned clock. A test may set
/// the scene by moving and equipping characters, and then acts through the real controls.
/// </summary>
public sealed class GuestMatch
{
    private readonly HeadlessGame game;
    private readonly GuestLink link;
    private readonly int slot;

    /// <summary>Loads the map from the main menu. The slot's own scripted player is never asked.</summary>
    public GuestMatch(HeadlessGame game, PlayedMatch match, int slot, int delayTicks = 0)
    {
        (this.game, Match, this.slot) = (game, match, slot);
        link = new GuestLink(match, slot, delayTicks);
        PlayerManager.instance.idCharacterSelected = (byte)(slot < CharacterIds.KidCount ? slot : CharacterIds.Horror);
        MenuDirector.instance.StartGame();
        Load(snapshot: null);
    }

    public PlayedMatch Match { get; }

    public EntityHandle Me => Match.CharacterOf(slot);

    /// <summary>The local character as the match has it, which a delayed client does not know yet.</summary>
    public CharacterFields Mine => Match.Frame.Get<CharacterFields>(Me);

    public HorrorRod Rod => Match.Frame.Get<HorrorRod>(Match.Horror);

    /// <summary>Plays kid 0 among four others who stand still, from the end of the intro.</summary>
    public static GuestMatch AsKid(HeadlessGame game, int delayTicks = 0) => AmongIdlers(game, 0, delayTicks);

    public static GuestMatch AsHorror(HeadlessGame game) => AmongIdlers(game, CharacterIds.KidCount, 0);

    public EntityHandle Find(InteractableType kind) =>
        Match.Frame.All<Interactable>().First(row => row.Value.item == kind).Entity;

    /// <summary>The locker that holds the button, and one of those that only take the card.</summary>
    public (EntityHandle Right, EntityHandle Wrong) Lockers()
    {
        var lockers = Match.Frame.All<Interactable>().Where(row => row.Value.item == InteractableType.Locker).ToArray();
        return (
            lockers.Single(row => row.Value.needInteractableConsume).Entity,
            lockers.First(row => !row.Value.needInteractableConsume).Entity
        );
    }

    public PlayerView ViewOf(EntityHandle character) =>
        game.Objects.Select(node => node.Get<PlayerView>()).Single(view => view?.Entity == character)!;

    /// <summary>Changes the match and the client's copies of it alike.</summary>
    public void Stage(Action<SimFrame> change)
    {
        foreach (var frame in new[] { Match.Frame, SimHost.Game!.Verified, SimHost.Game.Predicted })
            change(frame);
    }

    public void Put(EntityHandle entity, FxVec3 position) =>
        Stage(frame => frame.Get<Transform3>(entity).Position = position);

    public void Give(EntityHandle character, InteractableType kind) =>
        Stage(frame => frame.Get<CharacterFields>(character).interactableTypeTaken = kind);

    /// <summary>Puts the local character in reach of an object, and aims at it with the mouse.</summary>
    public void StandBefore(EntityHandle target)
    {
        var (stand, aim) = Match.VantageOn(target, Me);
        Put(Me, stand);
        LookAt(aim);
        game.Until(() => GameDirector.LocalView!.Fields.interactableTriggered == target, seconds: 2);
    }

    /// <summary>Puts another character a little ahead of the local one, who looks at it.</summary>
    public void Face(EntityHandle other, int metres = 1)
    {
        var spot = Match.Frame.Get<Transform3>(Me).ToWorld(new FxVec3(0, 0, metres + Fx.Half));
        Put(other, spot);
        LookAt(spot + FxVec3.Up);
    }

    public void LookAt(FxVec3 point)
    {
        game.Frames(2);
        var offset = point - Mine.aimPosition;
        Hands.Look(new FxVec2(offset.Yaw, -offset.Pitch).ToVector2());
        game.Seconds(0.5f);
    }

    /// <summary>Walks up to an object with an item in hand, and presses the use key.</summary>
    public void Use(EntityHandle target, InteractableType holding)
    {
        Give(Me, holding);
        StandBefore(target);
        game.Tap(Key.E);
        game.Frames(10);
    }

    public void StockIceCreams() =>
        Stage(frame => frame.Get<HorrorRod>(Match.Horror).iceCreams = frame.Tuning.gameplay.horrorIceCreams);

    /// <summary>Makes one of the idle players press a button.</summary>
    public void Press(EntityHandle other, InputButtons button)
    {
        var puppet = PuppetOf(other);
        puppet.Buttons = button;
        game.Frames(3);
        puppet.Buttons = default;
        game.Frames(3);
    }

    /// <summary>Puts the idle horror behind a kid, and has him open a duel.</summary>
    public void Grab(EntityHandle kid)
    {
        Put(Match.Horror, Match.Frame.Get<Transform3>(kid).Position - new FxVec3(0, 0, 1));
        StockIceCreams();
        PuppetOf(Match.Horror).Look = new FxVec2(0, -35);
        game.Until(() => Rod.characterTriggered == kid, seconds: 10);
        Press(Match.Horror, InputButtons.ButtonRodAttack);
    }

    /// <summary>Has the idle horror tap until the running duel is his.</summary>
    public void Overpower()
    {
        while (Rod.state == RodState.CatchMiniGame)
            Press(Match.Horror, InputButtons.ButtonRodCatchMiniGamePerfect);
    }

    /// <summary>Waits until the needle stands where a tap earns this verdict, and taps.</summary>
    public void TapDuel(CatchMinigameUI.Verdict verdict)
    {
        var dial = UIManager.instance.catchMinigameUI;
        game.Until(() => dial.IsRunning && dial.Judge(dial.NeedleAngle) == verdict, seconds: 3);
        game.Tap(Key.Space);
    }

    /// <summary>Loses the map and the running match, as a dropped connection does, and comes back from a snapshot.</summary>
    public void Reload()
    {
        var snapshot = SimHost.Game!.Verified.ToSnapshot();
        GameManager.instance.StopAllRoutines();
        SimHost.ShutDown();
        MatchSceneLoader.instance.UnloadScene(() => Load(snapshot));
        game.AwaitMapClosed();
    }

    public void Rejoin()
    {
        Reload();
        game.AwaitPlay();
    }

    private static GuestMatch AmongIdlers(HeadlessGame game, int slot, int delayTicks)
    {
        IPlayer[] idlers = [.. Enumerable.Range(0, PlayerSlot.Count).Select(_ => new Puppet())];
        var guest = new GuestMatch(game, new PlayedMatch(seed: 1, withBot: false, idlers), slot, delayTicks);
        game.AwaitPlay();
        return guest;
    }

    private Puppet PuppetOf(EntityHandle other) =>
        (Puppet)Match.Players[Match.Frame.Get<CharacterFields>(other).Player.Index];

    private void Load(byte[]? snapshot)
    {
        MyCustomCallbacks.instance.dataPlayerSended = false;
        var options = SimContent.Shared.RunnerOptions(Match.Config) with { Link = link, Snapshot = snapshot };
        MatchSceneLoader.instance.LoadScene(SimContent.MapName, () => SimHost.Start(options));
    }
}
