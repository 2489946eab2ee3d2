using System.Globalization;

namespace Dov.Lockstep;

/// <summary>
/// A signed fixed-point number with 16 fraction bits. Products round down and quotients round towards zero; both are
/// exact on every machine as long as the result stays below two thousand million.
/// </summary>
public readonly partial record struct Fx(long Raw) : IComparable<Fx>
{
    public const int FractionBits = 16;
    public const long RawOne = 1L << FractionBits;

    public static Fx Zero => default;
    public static Fx Half => new(RawOne / 2);
    public static Fx One => new(RawOne);

    /// <summary>The smallest step above zero.</summary>
    public static Fx Epsilon => new(1);

    /// <summary>For comparisons only: arithmetic on it overflows.</summary>
    public static Fx MaxValue => new(long.MaxValue);

    /// <summary>A constant in thousandths, to the nearest step: <c>Fx.Milli(350)</c> is 0.35. Folded by the JIT.</summary>
    public static Fx Milli(int thousandths) => Ratio(thousandths, 1000);

    /// <summary>The step nearest to a fraction with a positive denominator.</summary>
    public static Fx Ratio(long numerator, long denominator) =>
        new((numerator * RawOne + (numerator < 0 ? -denominator : denominator) / 2) / denominator);

    public static implicit operator Fx(int whole) => new((long)whole << FractionBits);

    public static Fx operator -(Fx a) => new(-a.Raw);

    public static Fx operator +(Fx a, Fx b) => new(a.Raw + b.Raw);

    public static Fx operator -(Fx a, Fx b) => new(a.Raw - b.Raw);

    public static Fx operator *(Fx a, Fx b) => new((a.Raw * b.Raw) >> FractionBits);

    public static Fx operator *(Fx a, int b) => new(a.Raw * b);

    public static Fx operator *(int a, Fx b) => new(a * b.Raw);

    public static Fx operator /(Fx a, Fx b) => new((a.Raw << FractionBits) / b.Raw);

    public static Fx operator /(Fx a, int b) => new(a.Raw / b);

    public static Fx operator %(Fx a, Fx b) => new(a.Raw % b.Raw);

    public static bool operator <(Fx a, Fx b) => a.Raw < b.Raw;

    public static bool operator >(Fx a, Fx b) => a.Raw > b.Raw;

    public static bool operator <=(Fx a, Fx b) => a.Raw <= b.Raw;

    public static bool operator >=(Fx a, Fx b) => a.Raw >= b.Raw;

    public int FloorToInt() => (int)(Raw >> FractionBits);

    public int CeilingToInt() => (int)((Raw + RawOne - 1) >> FractionBits);

    /// <summary>Halves round up.</summary>
    public int RoundToInt() => (int)((Raw + RawOne / 2) >> FractionBits);

    public static Fx Abs(Fx a) => a.Raw < 0 ? -a : a;

    public static Fx Min(Fx a, Fx b) => a < b ? a : b;

    public static Fx Max(Fx a, Fx b) => a > b ? a : b;

    public static Fx Clamp(Fx value, Fx low, Fx high) => Min(Max(value, low), high);

    /// <summary>The point <paramref name="amount"/> of the way along, with the amount clamped to 0..1.</summary>
    public static Fx Lerp(Fx from, Fx to, Fx amount) => from + (to - from) * Clamp(amount, Zero, One);

    /// <summary>The square root, rounded down; zero for a negative number.</summary>
    public static Fx Sqrt(Fx a) => a.Raw <= 0 ? Zero : new(IntegerRoot.Of((ulong)a.Raw << FractionBits));

    /// <summary>Reads a decimal such as "-12.75" to the nearest step.</summary>
    public static Fx Parse(ReadOnlySpan<char> text) =>
        TryParse(text, out var value) ? value : throw new FormatException($"'{text}' is not a decimal number.");

    public static bool TryParse(ReadOnlySpan<char> text, out Fx value)
    {
        const NumberStyles Plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        var valid =
            decimal.TryParse(text, Plain, CultureInfo.InvariantCulture, out var number)
            && Math.Abs(number) <= int.MaxValue;
        value = valid ? new((long)Math.Round(number * RawOne, MidpointRounding.AwayFromZero)) : Zero;
        return valid;
    }

    public int CompareTo(Fx other) => Raw.CompareTo(other.Raw);

    public override string ToString() => ((decimal)Raw / RawOne).ToString("0.#####", CultureInfo.InvariantCulture);
}
