namespace Dov.Engine;

/// <summary>The named values that steer an animator. One that was never set reads as 0 or false.</summary>
public sealed class AnimatorParameters
{
    private readonly Dictionary<string, float> values = [];

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    internal void Set(string name, float value) => values[name] = value;
}
