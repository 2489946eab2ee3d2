namespace Dov.Frontend;

/// <summary>Fits a full-screen rectangle into the part of the screen that no notch covers, once.</summary>
public sealed class SafeAreaZXQ : UiComponent
{
    public void UpdateSafeArea()
    {
        var (topLeft, bottomRight) = (Display.SafeArea.Min / Display.Size, Display.SafeArea.Max / Display.Size);
        Rect.AnchorMin = new Vector2(topLeft.X, 1 - bottomRight.Y);
        Rect.AnchorMax = new Vector2(bottomRight.X, 1 - topLeft.Y);
        Rect.SetInsets(0);
    }

    protected override void OnCreate() => UpdateSafeArea();
}
