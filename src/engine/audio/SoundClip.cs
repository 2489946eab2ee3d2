namespace Dov.Engine;

/// <summary>A sound whose samples are made on a worker thread when it is first needed.</summary>
public sealed class SoundClip
{
    private readonly Lazy<Task<SoundData>> making;

    public SoundClip(string name, Func<SoundData> synthesise)
    {
        Name = name;
        making = new(() => Task.Run(() => SilentOnFailure(synthesise)));
    }

    public SoundClip(string name, SoundData data)
    {
        Name = name;
        making = new(Task.FromResult(data));
    }

    public string Name { get; }

    /// <summary>The samples, or null while they are being made. Asking starts the work.</summary>
    public SoundData? Data => Prepare() is { IsCompleted: true } made ? made.Result : null;

    public Task<SoundData> Prepare() => making.Value;

    public override string ToString() => Name;

    private static SoundData SilentOnFailure(Func<SoundData> synthesise)
    {
        var data = new SoundData([]);
        Log.Guard(() => data = synthesise());
        return data;
    }
}
