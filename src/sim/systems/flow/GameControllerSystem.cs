namespace Dov.Sim;

/// <summary>The life of a match: the wait for players, the bot's entry, the clock, the rush and the three endings.</summary>
public sealed class GameControllerSystem
    : TickSystem,
        IOnEndGame,
        IOnCharacterDefeated,
        IOnCharacterConnected,
        IOnInteractableUse,
        IOnPlayerDisconnected,
        IOnBrust
{
    /// <summary>The clock already runs during the intro, so every limit lies this many seconds later.</summary>
    private const int IntroSeconds = 15;

    public override void OnInit(SimFrame frame)
    {
        if (frame.First<SingletonGameController>().IsNone)
            frame.Set(frame.Create(), new SingletonGameController());
    }

    public override void Update(SimFrame frame)
    {
        ref var match = ref frame.Match;
        if (!match.started)
        {
            match.timeToStart += frame.DeltaTime;
            CheckStartGame(frame);
        }
        if (match.started && !match.ended)
            match.timeGame += frame.DeltaTime;
        if (!IsPractice(frame))
            EnforceTimeLimits(frame, match);
    }

    /// <summary>The value of <see cref="SingletonGameController.timeGame"/> past which the horror has won.</summary>
    public static Fx TimeLimit(SimFrame frame)
    {
        var gameplay = frame.Tuning.gameplay;
        var extraTime = gameplay.extraTimePerPlayer * (PlayerSlot.Count - frame.Match.playersConnected);
        return gameplay.gameplaySeconds + extraTime + IntroSeconds;
    }

    /// <summary>One human and no bot: such a match has neither a rush nor a time limit.</summary>
    public static bool IsPractice(SimFrame frame)
    {
        foreach (var mind in frame.All<IABehaviour>())
            if (mind.Value.handleByIA)
                return false;
        return frame.Match.playersConnected == 1;
    }

    /// <summary>The horror wins a match that the kids do not escape by the van and the restored base button.</summary>
    public static bool HorrorWon(in SingletonGameController match) =>
        !(match.interactableVan && match.interactableButton);

    /// <summary>Whether the kids' side, or the horror's when false, has won.</summary>
    public static bool SideWon(bool kidSide, bool horrorWon) => kidSide != horrorWon;

    public void OnEndGame(SimFrame frame, EndGameType endGameType) { }

    public void OnCharacterDefeated(SimFrame frame, EntityHandle defeatedCharacter)
    {
        foreach (var character in frame.All<CharacterFields>())
            if (!character.Value.isHorror && character.Value.state != CharacterState.Dead)
                return;
        End(frame, EndGameType.AllKidDead);
    }

    /// <summary>Has nothing to do, because the connected players are counted anew in every tick of the wait.</summary>
    public void OnCharacterConnected(SimFrame frame, EntityHandle character) { }

    public void OnInteractableUse(
        SimFrame frame,
        EntityHandle interactable,
        EntityHandle character,
        Bool32 puzzleSolved
    )
    {
        ref var match = ref frame.Match;
        // Once ended the outcome stands: a van finished after the time ran out must not change who won.
        if (match.ended)
            return;
        var kind = InteractableSystem.KindOf(frame, interactable);
        match.interactableVan |= kind == InteractableType.Van;
        match.interactableButton |= kind == InteractableType.BaseButtonLost;
        if (match.interactableVan && match.interactableButton)
            End(frame, EndGameType.AllPuzzlesResolved);
    }

    public void OnPlayerDisconnected(SimFrame frame, PlayerSlot player)
    {
        foreach (var character in frame.All<CharacterFields>())
            if (character.Value.Player == player)
                InteractableSystem.DropInteractable(frame, character.Entity);
    }

    public void OnBrust(SimFrame frame) => frame.Match.brust = true;

    private static void CheckStartGame(SimFrame frame)
    {
        ref var match = ref frame.Match;
        match.playersConnected = CountConnectedHumans(frame);
        if (match.timeToStart < frame.Setup.WaitStart && match.playersConnected < frame.Setup.totalPlayers)
            return;

        match.started = true;
        match.timeGame = 0;
        if (frame.Setup.enableIA && TarneloTools.FindHorror(frame).IsNone)
            CreateBot(frame);
        frame.Events.InitGame();
    }

    private static short CountConnectedHumans(SimFrame frame)
    {
        short count = 0;
        foreach (var character in frame.All<CharacterFields>())
            if (character.Value.connected && !frame.Get<IABehaviour>(character.Entity).handleByIA)
                count++;
        return count;
    }

    private static void CreateBot(SimFrame frame)
    {
        var bot = AISystem.CreateProtoCharacter(frame);
        ref var mind = ref frame.Get<IABehaviour>(bot);
        mind.handleByIA = true;
        mind.waitingSkill = frame.Rng.Next((int)frame.Tuning.ia.minWaitSkill, frame.Tuning.ia.maxWaitSkill);
        frame.Get<CharacterFields>(bot).connected = true;

        var name = IANames.GetIAName(frame);
        CharacterSetupSystem.SetCharacterData(
            frame,
            PlayerSlot.None,
            bot,
            initSetup: true,
            name,
            CharacterIds.Horror,
            withAdventage: false
        );
        CharacterSetupSystem.SetSpawn(frame, bot);
        frame.Get<Transform3>(mind.agent) = frame.Get<Transform3>(bot);
    }

    private static void EnforceTimeLimits(SimFrame frame, in SingletonGameController match)
    {
        var limit = TimeLimit(frame);
        if (match.timeGame > limit - frame.Tuning.gameplay.brustSeconds && !match.ended && !match.brust)
        {
            frame.Events.Brust();
            frame.RaiseBrust();
        }
        if (match.timeGame > limit)
            End(frame, EndGameType.TimeUp);
    }

    private static void End(SimFrame frame, EndGameType ending)
    {
        if (frame.Match.ended)
            return;
        frame.Match.ended = true;
        frame.Events.EndGame(winRod: HorrorWon(frame.Match));
        frame.RaiseEndGame(ending);
    }
}
