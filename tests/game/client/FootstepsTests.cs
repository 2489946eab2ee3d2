using Dov.Foundation;
using Dov.GameKit;

namespace Dov.Game.Tests;

public sealed class FootstepsTests : GameTest
{
    private const float AcrossARoom = 10;

    private static float[] Heard(float seconds)
    {
        var samples = new float[(int)(seconds * SoundMixer.SampleRate) * SoundMixer.Channels];
        SoundMixer.Mix(samples);
        return [.. samples.Where((_, i) => i % SoundMixer.Channels == 0)];
    }

    private static float Decibels(IEnumerable<float> samples) =>
        10 * MathF.Log10(samples.Average(sample => sample * sample));

    [Fact]
    public async Task DovsStepsStandOverTheAmbienceFromAcrossARoomEvenBehindTheListener()
    {
        var guest = GuestMatch.AsKid(Game.StartAtMenu());
        var bank = SoundManager.instance.soundBank;
        await Task.WhenAll(bank.ambients.Concat(bank.StepsRod).Select(clip => clip.Prepare()));
        // One night, so that the far noises fall where they always do.
        SoundDirector.instance.StopAmbient();
        SoundDirector.instance.ambientSource = SoundManager.instance.PlayMusic(bank.ambients[0], loop: true);
        Game.Frames(2);

        var feet = guest.ViewOf(guest.Match.Horror).characterManager!.eventsCameraMove.source;
        var away = Vector3.Normalize(feet.Transform.Forward with { Y = 0 });
        var ears = new SceneObject("ears").Spawn().Add<SoundListener>();
        ears.Transform.Position = feet.Transform.Position + away * AcrossARoom;
        ears.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(away.X, away.Z), 0, 0);
        Game.Frames();

        // Without a device nothing has been heard yet: the intro's last sounds play out, the ambience that was stopped dies
        // away, and the one that replaced it rises.
        Heard(15);
        var bed = Decibels(Heard(2));
        var louder = bank.StepsRod.Select(step =>
        {
            feet.PlayOnce(step);
            Game.Frames();
            var loudest = Heard(0.6f).Chunk(SoundMixer.SampleRate * 15 / 100).Max(Decibels);
            return loudest - bed;
        });
        Assert.All(louder, margin => Assert.InRange(margin, 6, 30));
    }
}
