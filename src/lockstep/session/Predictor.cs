namespace Dov.Lockstep;

/// <summary>Moves a game's frames on: the verified one by confirmed ticks, the predicted one by guesses on top of it.</summary>
internal sealed class Predictor(SimGame game, RunnerOptions options)
{
    private readonly ISimLink link = options.Link;
    private readonly LockstepConfig config = options.Lockstep;
    private readonly EventLedger ledger = new(options.Callbacks);
    private readonly SlotInput[] confirmed = new SlotInput[PlayerSlot.Count];
    private readonly SlotInput[] guessed = new SlotInput[PlayerSlot.Count];

    /// <summary>A ring, by tick, of the local inputs that are not yet confirmed.</summary>
    private readonly ulong[] localInputs = new ulong[options.Lockstep.MaxPrediction + 1];
    private int polledTick;

    /// <summary>The tick of the prediction that this update has thrown away; null while the prediction stands.</summary>
    private int? discardedTick;

    private int PredictionTarget => Math.Max(polledTick - config.InputDelay, game.Verified.Tick);

    /// <summary>Brings both frames as near to the client's present tick as the link allows.</summary>
    public void AdvanceTo(int presentTick)
    {
        VerifyConfirmedTicks();
        if (!game.IsCatchingUp)
        {
            PollInputUpTo(presentTick + config.InputDelay);
            // A link without latency has confirmed those inputs already.
            VerifyConfirmedTicks();
        }
        Predict();
    }

    private void VerifyConfirmedTicks()
    {
        var frame = game.Verified;
        var lastTick = frame.Tick + config.MaxTicksPerUpdate;
        while (game.IsRunning && frame.Tick < lastTick && link.TryTakeTick(frame.Tick + 1, confirmed))
        {
            DiscardPrediction();
            Simulate(frame, confirmed, predicted: false);
            ledger.Settle(frame.Tick);
            if (frame.Tick % LockstepConfig.ChecksumInterval == 0 && game.IsRunning)
                link.SendChecksum(frame.Tick, frame.Checksum());
        }
        game.IsCatchingUp = frame.Tick == lastTick;
    }

    private void DiscardPrediction()
    {
        if (discardedTick is not null)
            return;
        discardedTick = game.Predicted.Tick;
        game.Poses.RememberGuess(game.Predicted);
    }

    private void PollInputUpTo(int tick)
    {
        polledTick = Math.Max(polledTick, game.Verified.Tick);
        var lastTick = Math.Min(tick, game.Verified.Tick + config.MaxPrediction);
        while (game.IsRunning && polledTick < lastTick)
        {
            var bits = options.Callbacks.PollInput?.Invoke(game) ?? 0;
            localInputs[++polledTick % localInputs.Length] = bits;
            link.SendInput(polledTick, bits);
        }
    }

    private void Predict()
    {
        var frame = game.Predicted;
        if (discardedTick is not null)
            frame.CopyFrom(game.Verified);
        while (game.IsRunning && frame.Tick < PredictionTarget)
        {
            GuessInputs(frame.Tick + 1);
            Simulate(frame, guessed, predicted: true);
        }
        discardedTick = null;
    }

    /// <summary>The others are taken to go on as in the last confirmed tick. Messages are never guessed.</summary>
    private void GuessInputs(int tick)
    {
        for (var slot = 0; slot < guessed.Length; slot++)
            guessed[slot] = new(
                confirmed[slot].Bits,
                game.Verified.IsPresent(slot) ? InputFlags.Present : InputFlags.None
            );
        guessed[game.LocalSlot.Index] = new(localInputs[tick % localInputs.Length], InputFlags.Present);
    }

    private void Simulate(SimFrame frame, ReadOnlySpan<SlotInput> inputs, bool predicted)
    {
        if (frame.Tick + 1 >= PredictionTarget)
            game.PreviousPredicted.CopyFrom(frame);
        game.Simulation.Step(frame, inputs, predicted);
        if (frame.Tick == discardedTick)
            game.Poses.Correct(frame);

        foreach (var raised in frame.Events.Raised)
        {
            raised.Game = game;
            if (!game.IsRunning)
                continue;
            var (isNews, nowStands) = ledger.Note(raised, verified: !predicted);
            if (isNews)
                options.Callbacks.Deliver(raised);
            if (nowStands && game.IsRunning)
                options.Callbacks.DeliverStanding(raised);
        }
        if (game.IsRunning)
            options.Callbacks.SimulateFinished(game, frame);
    }
}
