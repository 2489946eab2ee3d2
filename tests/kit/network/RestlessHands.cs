namespace Dov.TestKit;

/// <summary>Inputs that change about as much as a person's ever do: always turning, often steering, sometimes pressing.</summary>
public sealed class RestlessHands(int seed)
{
    private readonly Random random = new(seed);
    private Input input = new() { AngleY = 126, Mag = 255 };

    public ulong Next()
    {
        input.AngleX = (byte)((input.AngleX + random.Next(1, 4)) % 252);
        if (random.Next(2) == 0)
            input.AngleY = (byte)random.Next(120, 132);
        if (random.Next(6) == 0)
            (input.EncodedDirection, input.Mag) = ((byte)random.Next(181), (byte)random.Next(128, 256));
        if (random.Next(15) == 0)
            (input.ButtonInteractable, input.ButtonRodAttack) = (random.Next(2) == 0, random.Next(2) == 0);
        return input.ToBits();
    }
}
