/*
 * Checks what the engine keeps on disk, which addresses it opens and how web replies arrive. Each
 * test has a temporary folder of its own, and Restart plays the end of one run and the start of
 * the next on it. The web tests replace the network with Echo, which answers inside the process.
 */
using System.Net;

namespace Dov.Engine.Tests;

public sealed class PlatformTests : EngineTest
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dov-");

    private string PreferencesPath => Path.Combine(folder.FullName, "preferences.json");

    public override void Dispose()
    {
        // The base resets the engine, which can still write preferences, so the folder is deleted
        // only after that.
        base.Dispose();
        WebPost.CompletesWithinAFrame = false;
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The reset saves what is still unsaved, as quitting would. Opening the folder then reads it
    /// as a new run does.
    /// </summary>
    private void Restart(string? location = null)
    {
        EngineLoop.Reset();
        DataFolder.Open(location ?? folder.FullName);
    }

    [Fact]
    public void PreferencesAndTheDeviceIdOutliveARunAndBelongToTheirFolder()
    {
        Restart();
        var device = DataFolder.DeviceId;
        Preferences.SetFloat("VOLUME", 0.1f);
        Preferences.SetString("NAME", "Пия \"你\"");
        Preferences.SetInt("SAVED", 1);
        // One frame is enough to bring a changed preference to disk. LAST is set after it and has
        // no frame of its own, so only the reset in Restart can save it.
        Frames();
        Assert.Contains("SAVED", File.ReadAllText(PreferencesPath));
        Preferences.SetInt("LAST", 1);

        Restart();
        Assert.Equal(
            (0.1f, "Пия \"你\"", true),
            (Preferences.GetFloat("VOLUME"), Preferences.GetString("NAME"), Preferences.Has("LAST"))
        );
        // A value of another type counts as missing and yields the default.
        Assert.Equal(-1, Preferences.GetInt("NAME", -1));
        Assert.Equal(device, DataFolder.DeviceId);

        Restart(Path.Combine(folder.FullName, "second"));
        Assert.NotEqual(device, DataFolder.DeviceId);
    }

    /// <summary>
    /// The cases are a file cut short, an empty one, one that isn't an object, one with a repeated
    /// key and one with half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("{\"AGE\": 3")]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"AGE\":1,\"AGE\":2}")]
    [InlineData("{\"AGE\":\"\\ud800\"}")]
    public void DamagedPreferencesAreSetAsideAndDefaultsApply(string damaged)
    {
        File.WriteAllText(PreferencesPath, damaged);
        Restart();
        Assert.Equal(-1, Preferences.GetInt("AGE", -1));
        Preferences.SetInt("AGE", 30);
        Restart();
        Assert.Equal(30, Preferences.GetInt("AGE"));
        // The damaged text is kept unchanged under another name. There is just one such file, so
        // the second start found a sound one.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(folder.GetFiles("*.damaged-*")).FullName));
    }

    [Fact]
    public void ASaveKeepsWhatAnotherRunningCopyHasWritten()
    {
        Restart();
        Preferences.SetInt("MINE", 1);
        // MINE is still only in memory when the other copy writes. The save on restart must merge
        // its own change into the file as it now stands and not replace it, or THEIRS would be
        // lost.
        File.WriteAllText(PreferencesPath, """{"THEIRS": 2}""");
        Restart();
        Assert.Equal((1, 2), (Preferences.GetInt("MINE"), Preferences.GetInt("THEIRS")));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenLeavesPreferencesWorkingInMemory()
    {
        File.WriteAllText(PreferencesPath, "");
        // A folder can't be made below a plain file, whatever rights the user has. The second that
        // follows gives saving time to be tried, and a fault logged by it would fail the test in
        // the base class.
        Restart(Path.Combine(PreferencesPath, "below-a-file"));
        Preferences.SetInt("AGE", 30);
        Seconds(1);
        Assert.Equal(30, Preferences.GetInt("AGE"));
        Assert.NotEmpty(DataFolder.DeviceId);
    }

    [Theory]
    [InlineData("https://dov.example/terms", true)]
    [InlineData("market://details?id=dov", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void OnlyWebAndStoreAddressesAreOpened(string address, bool opens)
    {
        Platform.OpenAddress(address);
        // The detached shell only notes the addresses it is given, so nothing is really opened.
        // The web and store schemes get through; a file, a bare path, a script and an empty text
        // don't.
        Assert.Equal(opens, ((DetachedShell)Platform.Shell).Opened.Count == 1);
    }

    [Theory]
    [InlineData("http://dov.example/200", WebOutcome.Success, 200, "ping", null)]
    [InlineData("http://dov.example/500", WebOutcome.ProtocolError, 500, "", null)]
    [InlineData("http://dov.example/429", WebOutcome.ProtocolError, 429, "", 7.0)]
    [InlineData("http://dov.example/silence", WebOutcome.ConnectionError, 0, "", null)]
    [InlineData("no address", WebOutcome.ConnectionError, 0, "", null)]
    public void AWebReplyArrivesWithTheNextFrame(
        string address,
        WebOutcome outcome,
        int status,
        string text,
        double? retryAfter
    )
    {
        // Completing within a frame makes the single Frames call below enough, without waiting by
        // the clock. The silent address gets a timeout of 0.05 s to keep the test short.
        using var client = new HttpClient(new Echo());
        (WebPost.Client, WebPost.CompletesWithinAFrame) = (client, true);
        using var post = WebPost.Send(address, "ping", "application/json", address.EndsWith("silence") ? 0.05f : 30);
        Assert.False(post.IsDone);
        Frames();
        // Echo sends the body back with an error status too, yet Text stays empty unless the post
        // succeeded. Status is 0 when no reply came, be it for the timeout or for an address that
        // can't be parsed.
        Assert.Equal(
            (outcome, status, text, retryAfter),
            (post.Outcome, post.Status, post.Text, post.RetryAfter?.TotalSeconds)
        );
    }

    /// <summary>Answers with the status that the path names, or never; a 429 asks for 7 seconds.</summary>
    private sealed class Echo : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token
        )
        {
            // A last segment that isn't a number waits until the token is cancelled. The delay
            // then throws, so no reply is made with status 0.
            if (!int.TryParse(request.RequestUri!.Segments[^1], out var status))
                await Task.Delay(Timeout.Infinite, token);
            var reply = new HttpResponseMessage((HttpStatusCode)status)
            {
                Content = new StringContent(await request.Content!.ReadAsStringAsync(token)),
            };
            if (status == 429)
                reply.Headers.RetryAfter = new(TimeSpan.FromSeconds(7));
            return reply;
        }
    }
}
