using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

/// <summary>The time that the kids have left. A practice match has no limit, and shows no clock.</summary>
public sealed class MatchClock : SimCallbacks
{
    public SceneObject face = null!;
    public Label time = null!;

    /// <summary>Shown during the final rush.</summary>
    public SceneObject alarm = null!;

    protected override void OnUpdateView(SimGame game)
    {
        var frame = game.Verified;
        face.SetActive(!GameControllerSystem.IsPractice(frame));
        alarm.SetActive(frame.Match.brust);

        var seconds = Math.Max(0, (GameControllerSystem.TimeLimit(frame) - frame.Match.timeGame).CeilingToInt());
        Span<char> text = stackalloc char[12];
        (seconds / 60).TryFormat(text, out var length);
        text[length] = ':';
        (seconds % 60).TryFormat(text[(length + 1)..], out _, "00");
        time.SetText(text[..(length + 3)]);
    }
}
