namespace Dov.Engine;

/// <summary>The ears for spatial sounds. Of several, the one that was enabled last hears.</summary>
public sealed class SoundListener : Listed<SoundListener>
{
    public static SoundListener? Current => Running<SoundListener>.Newest;
}
