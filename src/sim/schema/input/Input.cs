namespace Dov.Sim;

/// <summary>What one player contributes to one tick. It travels as 40 bits.</summary>
public struct Input
{
    private const int RawRadiansPerDirectionStep = 2286;

    public byte AngleX;
    public byte AngleY;

    /// <summary>0 for standing still; otherwise 1 to 180, in steps of two degrees counter-clockwise from forward.</summary>
    public byte EncodedDirection;
    public byte Mag;
    public SimButton ButtonCrouch;
    public SimButton ButtonDrop;
    public SimButton ButtonInteractable;
    public SimButton ButtonRanged;
    public SimButton ButtonRodAttack;
    public SimButton ButtonRodCatchMiniGameGood;
    public SimButton ButtonRodCatchMiniGamePerfect;
    public SimButton ButtonRodSkill;

    /// <summary>The stick: X to the right and Y forward, no longer than 1.</summary>
    public FxVec2 Direction
    {
        readonly get
        {
            if (EncodedDirection == 0)
                return FxVec2.Zero;
            var radians = new Fx((EncodedDirection - 1) * RawRadiansPerDirectionStep);
            return new FxVec2(-Fx.Sin(radians), Fx.Cos(radians)) * ((Fx)Mag / byte.MaxValue);
        }
        set
        {
            if (value == FxVec2.Zero)
            {
                EncodedDirection = 0;
                return;
            }
            // Each square is rounded on its own, before the sum: peers must agree to the last bit.
            Mag = (byte)(Fx.Sqrt(value.X * value.X + value.Y * value.Y) * byte.MaxValue).RoundToInt();
            var degrees = Fx.Atan2(-value.X, value.Y) * DegreesPerRadian;
            EncodedDirection = (byte)((degrees + 360) % 360 / 2 + 1).FloorToInt();
        }
    }

    /// <summary>The yaw (X) and the upward pitch (Y), each from -180 to 180 degrees.</summary>
    public FxVec2 FullRotation
    {
        readonly get => AngleX == 0 && AngleY == 0 ? FxVec2.Zero : new(DecodeAngle(AngleX), DecodeAngle(AngleY));
        set => (AngleX, AngleY) = value == FxVec2.Zero ? default : (EncodeAngle(value.X), EncodeAngle(value.Y));
    }

    private static Fx DegreesPerRadian => new(3754936);

    private static Fx AngleStepsPerDegree => new(45875);

    public static Input FromBits(ulong bits)
    {
        return new()
        {
            AngleX = (byte)bits,
            AngleY = (byte)(bits >> 8),
            EncodedDirection = (byte)(bits >> 16),
            Mag = (byte)(bits >> 24),
            ButtonCrouch = Held(32),
            ButtonDrop = Held(33),
            ButtonInteractable = Held(34),
            ButtonRanged = Held(35),
            ButtonRodAttack = Held(36),
            ButtonRodCatchMiniGameGood = Held(37),
            ButtonRodCatchMiniGamePerfect = Held(38),
            ButtonRodSkill = Held(39),
        };

        bool Held(int bit) => (bits >> bit & 1) != 0;
    }

    /// <summary>The form in which it travels. Of each button, only whether it is held goes along.</summary>
    public readonly ulong ToBits()
    {
        return AngleX
            | (ulong)AngleY << 8
            | (ulong)EncodedDirection << 16
            | (ulong)Mag << 24
            | Bit(ButtonCrouch, 32)
            | Bit(ButtonDrop, 33)
            | Bit(ButtonInteractable, 34)
            | Bit(ButtonRanged, 35)
            | Bit(ButtonRodAttack, 36)
            | Bit(ButtonRodCatchMiniGameGood, 37)
            | Bit(ButtonRodCatchMiniGamePerfect, 38)
            | Bit(ButtonRodSkill, 39);

        static ulong Bit(SimButton button, int bit) => button.IsHeld ? 1UL << bit : 0;
    }

    /// <summary>Takes over a tick's incoming record, and turns its held buttons into presses and releases.</summary>
    internal void Update(int tick, in Input incoming)
    {
        (AngleX, AngleY) = (incoming.AngleX, incoming.AngleY);
        (EncodedDirection, Mag) = (incoming.EncodedDirection, incoming.Mag);
        ButtonCrouch.Update(tick, incoming.ButtonCrouch.IsHeld);
        ButtonDrop.Update(tick, incoming.ButtonDrop.IsHeld);
        ButtonInteractable.Update(tick, incoming.ButtonInteractable.IsHeld);
        ButtonRanged.Update(tick, incoming.ButtonRanged.IsHeld);
        ButtonRodAttack.Update(tick, incoming.ButtonRodAttack.IsHeld);
        ButtonRodCatchMiniGameGood.Update(tick, incoming.ButtonRodCatchMiniGameGood.IsHeld);
        ButtonRodCatchMiniGamePerfect.Update(tick, incoming.ButtonRodCatchMiniGamePerfect.IsHeld);
        ButtonRodSkill.Update(tick, incoming.ButtonRodSkill.IsHeld);
    }

    private static byte EncodeAngle(Fx degrees) => (byte)((degrees + 181) * AngleStepsPerDegree).FloorToInt();

    private static Fx DecodeAngle(byte steps) => steps / AngleStepsPerDegree - 180;
}
