namespace Dov.Sim;

/// <summary>A command about the sender's own character. For any other character it does nothing.</summary>
public abstract class CharacterCommand : SimCommand
{
    public EntityHandle character;

    public override void Write(ref BitWriter writer)
    {
        writer.WriteInt32(character.Index);
        writer.WriteInt32(character.Version);
    }

    protected static EntityHandle ReadCharacter(ref BitReader reader) => new(reader.ReadInt32(), reader.ReadInt32());
}

/// <summary>The sender's view of its character is ready, so it can play.</summary>
public sealed class InitGameCommand : CharacterCommand
{
    public override SimCommand Read(ref BitReader reader) =>
        new InitGameCommand { character = ReadCharacter(ref reader) };
}

/// <summary>A quick message to the other players.</summary>
public sealed class SendMessageCommand : CharacterCommand
{
    public byte idMessage;
    public byte param;

    public override void Write(ref BitWriter writer)
    {
        base.Write(ref writer);
        writer.WriteByte(idMessage);
        writer.WriteByte(param);
    }

    public override SimCommand Read(ref BitReader reader) =>
        new SendMessageCommand
        {
            character = ReadCharacter(ref reader),
            idMessage = reader.ReadByte(),
            param = reader.ReadByte(),
        };
}
