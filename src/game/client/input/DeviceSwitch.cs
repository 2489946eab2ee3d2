namespace Dov.Client;

/// <summary>Shows the one of its objects that is meant for the device the player used last.</summary>
public sealed class DeviceSwitch : Component
{
    public SceneObject? forKeys;
    public SceneObject? forPad;
    public SceneObject? forTouch;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        forKeys?.SetActive(InputDevices.LastUsed == InputDevice.KeyboardAndMouse);
        forPad?.SetActive(InputDevices.LastUsed == InputDevice.Pad);
        forTouch?.SetActive(InputDevices.LastUsed == InputDevice.Touch);
    }
}
