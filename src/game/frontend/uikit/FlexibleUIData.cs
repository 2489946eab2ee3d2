/*
 * Holds the tables in which the kit's components look up their appearance. Labels search by text
 * type, buttons by shape and then mode, and toggles by name. A component that finds no entry keeps
 * the look it has.
 */
namespace Dov.Frontend;

public enum ButtonMode
{
    Default,
    Free,
    Cancel,
    Special,
}

/// <summary>The skin: text styles, button shapes and toggle looks. <see cref="SkinFile"/> reads it.</summary>
public sealed class FlexibleUIData
{
    public const string ResourcePath = "FlexibleUIData";

    /// <summary>
    /// None matches no style, even if an entry carries it, so such a label stays undressed.
    /// </summary>
    public enum TEXT_TYPES
    {
        None,
        Head,
        Body,
        Title,
        Button,
        Bold,
        Black,
        ClassyText,
        SuperBold,
        ButtonGreenWork,
        ButtonRedWork,
        ButtonYellowWork,
        ButtonBlueWork,
        ButtonPurpleWork,
        Numbers,
        ButtonPinkWork,
        CondensedText,
        MagneticText,
    }

    public enum BUTTON_TYPES
    {
        None,
        Rectangle,
        Round,
    }

    public List<FlexibleTextData> flexibleUIText = [];
    public List<FlexibleRichTextData> flexibleUIRichText = [];
    public List<FlexibleButtonData> flexibleUIButtons = [];
    public List<FlexibleToggleData> flexibleUIToggles = [];

    public abstract class TextStyle
    {
        public string name = "";
        public TEXT_TYPES type;
        public FontFace fontAsset = FontFace.Default;
        public FontStyle fontStyle;
        /// <summary>
        /// Also the upper limit for fitted text on labels that set changeMaxSize.
        /// </summary>
        public int fontSize;
        public int lineSpacing;
        public Color color = Color.White;
    }

    public sealed class FlexibleTextData : TextStyle
    {
        public bool hasBestFit;
        public bool hasOutline;
        public Material? outlineMaterial;
    }

    public sealed class FlexibleRichTextData : TextStyle
    {
        public bool autoSize;
    }

    public sealed class FlexibleButtonData
    {
        public string name = "";
        public BUTTON_TYPES type;
        /// <summary>
        /// Switches the button's text object on or off when the skin is worn.
        /// </summary>
        public bool hasText;
        public List<FlexibleButtonProperties> buttonProperties = [];
    }

    public sealed class FlexibleButtonProperties
    {
        public ButtonMode buttonMode;
        public Sprite? buttonSprite;
        public ImageMode imageType;
    }

    public sealed class FlexibleToggleData
    {
        public string name = "";
        public bool haveOwnColor;
        /// <summary>
        /// When false, the places not chosen are drawn with alpha 0 and so cannot be seen.
        /// </summary>
        public bool alphaAlwaysActive;
        public Color toggleSelectedColor;
        public Color toggleUnSelectedColor;
        /// <summary>
        /// Read by position when haveOwnColor is set, so it needs a colour for every place shown,
        /// up to five.
        /// </summary>
        public List<Color> toggleColors = [];
        public Sprite? toggleSprite;
    }
}
