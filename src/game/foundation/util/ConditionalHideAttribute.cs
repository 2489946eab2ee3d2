namespace Dov.Foundation;

/// <summary>Tells an inspector that a field matters only while another is set. It has no effect in the game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConditionalHideAttribute(string conditionalSourceField, bool hideInInspector = false) : Attribute
{
    public string ConditionalSourceField = conditionalSourceField;
    public bool HideInInspector = hideInInspector;
}
