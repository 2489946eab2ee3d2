namespace Dov.Art;

/// <summary>The interface's colours: night blue, frost white and one hot accent.</summary>
public static class Theme
{
    public static readonly Color Abyss = Color.Hex(0x040814);
    public static readonly Color Midnight = Color.Hex(0x0A142E);
    public static readonly Color Navy = Color.Hex(0x152A54);
    public static readonly Color Slate = Color.Hex(0x28497F);
    public static readonly Color Mist = Color.Hex(0x93B1D6);
    public static readonly Color Glacier = Palette.Ice;
    public static readonly Color Snow = Color.Hex(0xF0F8FF);

    public static readonly Color Hot = Color.Hex(0xFF4565);
    public static readonly Color HotLight = Color.Hex(0xFF8578);
    public static readonly Color HotDark = Color.Hex(0x8F1240);

    /// <summary>Only for what has been won.</summary>
    public static readonly Color Gold = Color.Hex(0xFFD35C);
}
