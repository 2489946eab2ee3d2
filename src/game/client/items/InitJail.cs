namespace Dov.Client;

/// <summary>The cage in which a kid begins the intro. Its object stands where the kid does.</summary>
public sealed class InitJail : Component
{
    private const float OpenHeight = 1.629f;
    private const float OpeningSeconds = 0.2f;

    public required SceneObject buttonGreenOn;
    public required SceneObject buttonRedOn;
    public required SceneObject buttonGreenOff;
    public required SceneObject buttonRedOff;
    public required SceneObject door;

    public void ResetJail() => Light(green: false);

    public void ActiveGreen() => Light(green: true);

    public void OpenDoor() => door.Transform.MoveToY(OpenHeight, OpeningSeconds);

    private void Light(bool green)
    {
        buttonGreenOn.SetActive(green);
        buttonRedOff.SetActive(green);
        buttonGreenOff.SetActive(!green);
        buttonRedOn.SetActive(!green);
    }
}
