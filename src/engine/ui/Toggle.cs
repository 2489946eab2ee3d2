namespace Dov.Engine;

/// <summary>One of a set of choices. A click switches it on and the others of its set off.</summary>
public sealed class Toggle : UiComponent, IPointerTarget
{
    public event Action? Changed;

    /// <summary>Active while the toggle is on.</summary>
    public required SceneObject Mark { get; init; }

    /// <summary>The toggles that exclude each other, this one among them.</summary>
    public required IReadOnlyList<Toggle> Set { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark.SetActive(value);
            foreach (var other in Set.Where(other => value && other != this))
                other.IsOn = false;
            Changed?.Invoke();
        }
    }

    public void OnPointerClick(UiPointer pointer) => IsOn = true;

    protected override void OnEnable() => Mark.SetActive(IsOn);
}
