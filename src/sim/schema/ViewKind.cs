namespace Dov.Sim;

/// <summary>The values of <see cref="ViewLink.Kind"/>.</summary>
public static class ViewKind
{
    public const int Character = 1;
    public const int Interactable = 2;
}
