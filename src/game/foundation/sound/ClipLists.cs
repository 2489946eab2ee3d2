namespace Dov.Foundation;

public static class ClipLists
{
    /// <summary>One clip at random; null, which plays nothing, from an empty list.</summary>
    public static SoundClip? PickOne(this IReadOnlyList<SoundClip> clips) =>
        clips.Count == 0 ? null : clips[Random.Shared.Next(clips.Count)];
}
