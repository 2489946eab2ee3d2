/*
 * Looks up the command of each character's player in every tick and carries it out on that
 * character.
 */
namespace Dov.Sim;

/// <summary>Carries out the players' commands.</summary>
public sealed class InteractCommandSystem : TickSystem
{
    public override void Update(SimFrame frame)
    {
        // The command must name the character of the slot it came from, so a player cannot act
        // through someone else's character.
        foreach (var row in frame.All<CharacterFields>())
            if (frame.CommandOf(row.Value.Player) is CharacterCommand command && command.character == row.Entity)
                CarryOut(frame, command, ref row.Value);
    }

    private static void CarryOut(SimFrame frame, CharacterCommand command, ref CharacterFields sender)
    {
        switch (command)
        {
            case InitGameCommand:
                // From here on MovementSystem may steer the character, and the match's wait for
                // players counts it.
                sender.connected = true;
                frame.RaiseCharacterConnected(command.character);
                break;
            case SendMessageCommand message:
                // The second argument is true for a kid's message.
                frame.Events.CharacterSendMessage(
                    command.character,
                    !sender.isHorror,
                    message.idMessage,
                    message.param
                );
                break;
        }
    }
}
