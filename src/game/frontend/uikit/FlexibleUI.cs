namespace Dov.Frontend;

/// <summary>The name of the skin entry that a kit component wears.</summary>
public sealed class FlexibleEnum(FlexibleEnum.FlexibleEnumTypes type)
{
    public enum FlexibleEnumTypes
    {
        Text,
        RichText,
        Button,
        Toggle,
    }

    public string enumSelected = "None";
    public FlexibleEnumTypes flexibleEnumType = type;
}

/// <summary>A component that takes its look from the skin.</summary>
public abstract class FlexibleUI : Component
{
    protected FlexibleUIData? skinData;

    /// <summary>Loads the skin and puts it on. Layout code calls this once, as it builds the component.</summary>
    public void WearSkin()
    {
        skinData = Resources.Load<FlexibleUIData>(FlexibleUIData.ResourcePath);
        OnSkinUI();
    }

    protected virtual void OnSkinUI() { }

    protected virtual void LoadSkin() => WearSkin();

    protected sealed override void OnCreate() => LoadSkin();
}
