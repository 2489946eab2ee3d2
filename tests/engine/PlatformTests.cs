using System.Net;

namespace Dov.Engine.Tests;

public sealed class PlatformTests : EngineTest
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dov-");

    private string PreferencesPath => Path.Combine(folder.FullName, "preferences.json");

    public override void Dispose()
    {
        base.Dispose();
        WebPost.CompletesWithinAFrame = false;
        folder.Delete(recursive: true);
    }

    private void Restart(string? location = null)
    {
        EngineLoop.Reset();
        DataFolder.Open(location ?? folder.FullName);
    }

    [Fact]
    public void Preferences_and_the_device_id_outlive_a_run_and_belong_to_their_folder()
    {
        Restart();
        var device = DataFolder.DeviceId;
        Preferences.SetFloat("VOLUME", 0.1f);
        Preferences.SetString("NAME", "Пия \"你\"");
        Preferences.SetInt("GONE", 1);
        Frames();
        Assert.Contains("GONE", File.ReadAllText(PreferencesPath));
        Preferences.Delete("GONE");

        Restart();
        Assert.Equal(
            (0.1f, "Пия \"你\"", false),
            (Preferences.GetFloat("VOLUME"), Preferences.GetString("NAME"), Preferences.Has("GONE"))
        );
        Assert.Equal(-1, Preferences.GetInt("NAME", -1));
        Assert.Equal(device, DataFolder.DeviceId);

        Restart(Path.Combine(folder.FullName, "second"));
        Assert.NotEqual(device, DataFolder.DeviceId);
    }

    [Theory]
    [InlineData("{\"AGE\": 3")]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"AGE\":1,\"AGE\":2}")]
    [InlineData("{\"AGE\":\"\\ud800\"}")]
    public void Damaged_preferences_are_set_aside_and_defaults_apply(string damaged)
    {
        File.WriteAllText(PreferencesPath, damaged);
        Restart();
        Assert.Equal(-1, Preferences.GetInt("AGE", -1));
        Preferences.SetInt("AGE", 30);
        Restart();
        Assert.Equal(30, Preferences.GetInt("AGE"));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(folder.GetFiles("*.damaged-*")).FullName));
    }

    [Fact]
    public void A_save_keeps_what_another_running_copy_has_written()
    {
        Restart();
        Preferences.SetInt("MINE", 1);
        File.WriteAllText(PreferencesPath, """{"THEIRS": 2}""");
        Restart();
        Assert.Equal((1, 2), (Preferences.GetInt("MINE"), Preferences.GetInt("THEIRS")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_leaves_preferences_working_in_memory()
    {
        File.WriteAllText(PreferencesPath, "");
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
    public void Only_web_and_store_addresses_are_opened(string address, bool opens)
    {
        Platform.OpenAddress(address);
        Assert.Equal(opens, ((DetachedShell)Platform.Shell).Opened.Count == 1);
    }

    [Theory]
    [InlineData("http://dov.example/200", WebOutcome.Success, "ping")]
    [InlineData("http://dov.example/500", WebOutcome.ProtocolError, "")]
    [InlineData("http://dov.example/silence", WebOutcome.ConnectionError, "")]
    [InlineData("no address", WebOutcome.ConnectionError, "")]
    public void A_web_reply_arrives_with_the_next_frame(string address, WebOutcome outcome, string text)
    {
        using var client = new HttpClient(new Echo());
        (WebPost.Client, WebPost.CompletesWithinAFrame) = (client, true);
        using var post = WebPost.Send(address, "ping", "application/json", address.EndsWith("silence") ? 0.05f : 30);
        Assert.False(post.IsDone);
        Frames();
        Assert.Equal((outcome, text), (post.Outcome, post.Text));
    }

    /// <summary>Answers with the status that the path names, or never.</summary>
    private sealed class Echo : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token
        )
        {
            if (!int.TryParse(request.RequestUri!.Segments[^1], out var status))
                await Task.Delay(Timeout.Infinite, token);
            return new((HttpStatusCode)status)
            {
                Content = new StringContent(await request.Content!.ReadAsStringAsync(token)),
            };
        }
    }
}
