/*
 * Compares the player cards of the HUD with the running match, once from a kid's seat and once
 * from the horror's. The tests drive a GuestMatch through feedings, a rejoin, a fridge and a
 * catch, and call AssertCardsShowTheMatch along the way. That method works out the expected hearts
 * and ice creams from the current frame, so the tests need not spell them out.
 */
using Dov.Client;
using Dov.GameKit;
using Dov.Lockstep;
using Dov.Sim;
using static Dov.Sim.GameEnums;

namespace Dov.Game.Tests;

public sealed class PlayerCardTests : GameTest
{
    private static UIManager Hud => UIManager.instance;

    private static KidInfoUI[] Cards => [Hud.kidInfoMe, Hud.rodInfo, .. Hud.listKidsTeamInfo, .. Hud.listKidsEnemyInfo];

    [Fact]
    public void AKidSeesEveryKidsHeartsGoWithEachFeedingAndComeBackAfterARejoin()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        AssertCardsShowTheMatch(guest);

        var friend = guest.Match.CharacterOf(1);
        guest.Grab(friend);
        guest.Overpower();
        Game.Seconds(1);
        AssertCardsShowTheMatch(guest);

        Game.Seconds(5);
        guest.Grab(guest.Me);
        guest.Overpower();
        Game.Seconds(1);
        // Makes sure that the feeding took place; the card check alone would also pass if nothing
        // had changed.
        Assert.Equal(1, guest.Mine.fatLevel);
        AssertCardsShowTheMatch(guest);

        Game.Seconds(5);
        guest.Grab(friend);
        guest.Overpower();
        Game.Seconds(1);
        // This is the friend's second feeding. The check that follows still wants a card for him,
        // as his character remains in the frame.
        Assert.Equal(CharacterState.Dead, guest.Match.Frame.Get<CharacterFields>(friend).state);
        AssertCardsShowTheMatch(guest);

        guest.Rejoin();
        AssertCardsShowTheMatch(guest);
    }

    [Fact]
    public void TheHorrorSeesHisIceCreamsFilledAtAFridgeAndSpentOnACatch()
    {
        var guest = GuestMatch.AsHorror(Game.StartAtMenu());
        AssertCardsShowTheMatch(guest);

        guest.StandBefore(guest.Find(InteractableType.Frigo));
        Game.Tap(Key.E);
        // Both conditions are needed: the rod can still be normal just after the tap, before the
        // fridge has given anything.
        Game.Until(() => guest.Rod.state == RodState.Normal && guest.Rod.iceCreams > 0);
        AssertCardsShowTheMatch(guest);

        var kid = guest.Match.CharacterOf(1);
        guest.Put(guest.Me, guest.Match.Frame.Get<Transform3>(kid).Position);
        Hands.Look(new Vector2(90, 0));
        Game.Seconds(1);
        guest.Face(kid);
        Game.Tap(MouseButton.Left);
        Assert.Equal(RodState.CatchMiniGame, guest.Rod.state);
        Game.Until(() => guest.Rod.state == RodState.Normal);
        AssertCardsShowTheMatch(guest);
    }

    /// <summary>
    /// Every character has a card in sight, with a heart for each feeding that it can still take, and the horror's
    /// own card shows the ice creams that he carries. Nobody else sees those.
    /// </summary>
    private static void AssertCardsShowTheMatch(GuestMatch guest)
    {
        var frame = guest.Match.Frame;
        var shown = Cards.Where(card => card.Object.IsActiveInScene).ToArray();
        // The order of the cards is free, but strict makes a surplus card fail, such as a second
        // one for the same character.
        Assert.Equivalent(
            frame.All<CharacterFields>().Select(row => row.Entity).ToList(),
            shown.Select(card => card.playerView!.Entity).ToList(),
            strict: true
        );
        foreach (var card in shown)
        {
            var character = card.playerView!.Entity;
            var fields = frame.Get<CharacterFields>(character);
            // With a maxFatLevel of 2, a fatLevel of 1 leaves one heart, and a level of 3 would
            // give 0 instead of -1.
            var hearts = fields.isHorror ? 0 : Math.Max(0, frame.Tuning.gameplay.maxFatLevel - fields.fatLevel);
            var iceCreams = character == guest.Me && frame.TryGet(character, out HorrorRod rod) ? rod.iceCreams : 0;
            // The nickname is the same on both sides, so it never decides the result; it tells
            // whose card is wrong when the counts differ.
            Assert.Equal(
                (fields.nickName.ToString(), hearts, iceCreams),
                (
                    fields.nickName.ToString(),
                    card.iconsHearths.Count(heart => heart.Object.IsActiveInScene),
                    card.listIceCreams.Count(cone => cone.IsActiveInScene)
                )
            );
        }
    }
}
