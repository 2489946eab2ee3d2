/*
 * Sends join records and commands to a running simulation and looks at the characters that result.
 * Receive steps the frame once with a single message from slot 0, so successive calls act as the
 * same peer. Bad records have to be dropped without an exception, since they are handled inside a
 * tick.
 */
namespace Dov.Sim.Tests;

public class JoiningTests
{
    private readonly SimFrame frame = SimContent
        .Shared.CreateSimulation(SimContent.Shared.CreateConfig(seed: 1))
        .Start();

    [Fact]
    public void ASlotGetsOneCharacterOnTheSpawnPointOfItsKid()
    {
        Receive(Join(id: 2, "Juno"));
        // Comes from the same slot, which already has its character, so the first name and id
        // stay.
        Receive(Join(id: 0, "Again"));

        var kid = Assert.Single(frame.All<CharacterFields>()).Value;
        Assert.Equal(("Juno", 2), (kid.nickName.ToString(), kid.idCharacter));
        Assert.Equal(frame.All<SpawnPlayer>().Where(spawn => spawn.Value.kidSpawn).ElementAt(2).Entity, kid.spawnPoint);
        Assert.False(kid.connected);
    }

    /// <summary>
    /// Fifteen letters fit. The last case has fourteen and then a character that needs more than
    /// one unit, so it is left out whole and not split.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("abcdefghijklmnopqrst", "abcdefghijklmno")]
    [InlineData("abcdefghijklmn\U0001F43B", "abcdefghijklmn")]
    public void ANicknameIsCutToFitButNeverInsideACharacter(string? sent, string stored)
    {
        Receive(Join(id: 0, sent));
        Assert.Equal(stored, frame.Singleton<CharacterFields>().nickName.ToString());
    }

    [Fact]
    public void ARecordThatIsCutShortOrNamesNoCharacterIsDropped()
    {
        // Two ids without a character, a record that lacks its last byte, a lone byte and an empty
        // message.
        foreach (var message in new[] { Join(id: 4), Join(id: 99), Join(id: 0, "Pia")[..^1], [0], [] })
            Receive(message);
        Assert.Empty(frame.All<CharacterFields>());
    }

    [Fact]
    public void NoBytesFromAPeerThrowInsideATick()
    {
        var random = new Random(7);
        for (var tick = 0; tick < 3000; tick++)
            frame.Simulation.Step(frame, [.. Enumerable.Range(0, PlayerSlot.Count).Select(_ => Noise())]);
        // Shows that the noise was not simply refused: enough of it formed valid joins to fill the
        // slots.
        Assert.True(frame.All<CharacterFields>().Count() >= PlayerSlot.Count);

        SlotInput Noise()
        {
            // Drawing from a few values, up to 13 bytes at a time, makes a valid record likely
            // enough to come up. The fixed seed makes a failure repeatable.
            var message = random.GetItems<byte>([0, 0, 1, 2, 3, 100, 201, 255], random.Next(14));
            return new((ulong)random.NextInt64(), (InputFlags)random.Next(256), message);
        }
    }

    [Fact]
    public void ACommandActsOnlyForTheSendersOwnCharacter()
    {
        var match = new TestMatch();
        // The kid names the horror as the speaker, so this one must be ignored; the horror's own
        // message, with id 2, is the one heard.
        match.Kid().Send(new SendMessageCommand { character = match.Horror.Entity, idMessage = 1 });
        match.Horror.Send(
            new SendMessageCommand
            {
                character = match.Horror.Entity,
                idMessage = 2,
                param = 9,
            }
        );
        match.Step(3);

        var heard = Assert.Single(match.Events<EventCharacterSendMessage>());
        Assert.Equal(
            (match.Horror.Entity, false, 2, 9),
            (heard.character, (bool)heard.isKid, (int)heard.idMessage, (int)heard.param)
        );
    }

    private static byte[] Join(byte id, string? nickname = null) =>
        PlayerMessage.FromJoinRecord(new PlayerJoinData { IdCharacter = id, Nickname = nickname }.ToBytes());

    private void Receive(byte[] message) => frame.Simulation.Step(frame, [new(0, InputFlags.Present, message)]);
}
