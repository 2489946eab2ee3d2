namespace Dov.Frontend;

/// <summary>What kind of tap a button is. All kinds sound alike.</summary>
public enum SoundTapType
{
    UI_ButtonMain,
    UI_ButtonBack,
    UI_ButtonPurchase,
    UI_ButtonSecondary,
    UI_TabSelector,
    UI_PlayAgain,
    UI_ShowButton,
    UI_LevelUp,
    UI_HorrorPass,
    UI_Present,
    UI_Envelope,
    UI_Missions,
    UI_OpenBattlePassButton,
}
