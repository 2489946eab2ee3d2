/*
 * Checks the services around the game: analytics events and their journal, deep links, sharing,
 * notifications and crash reports. Each test starts the managers, drives a service directly and
 * reads the outcome from the harness or from files in the data folder. Handlers on static events
 * are removed within the test that added them.
 */
using System.Text.Json.Nodes;
using Dov.Foundation;
using Dov.Sim;
using static Dov.Foundation.DeepLinkingManager.DeepLinkingAction;

namespace Dov.Game.Tests;

public class ServiceTests : GameTest
{
    private const string Common = "Language Vibration Sensivity Music Sound IVSeen RVSeen TotalGames TotalVictories";

    /// <summary>
    /// The parameters of the newest event, so read this right after sending; it throws if no event
    /// was sent.
    /// </summary>
    private JsonObject LastParameters => Game.Analytics[^1]["parameters"]!.AsObject();

    [Theory]
    [InlineData(GameManager.GameMode.Practice, null, true)]
    [InlineData(GameManager.GameMode.Online, "Private", false)]
    public void AMatchEventCarriesTheMatchThePositionItsOwnAndTheCommonParameters(
        GameManager.GameMode mode,
        string? roomType,
        bool owner
    )
    {
        Game.Settings = Game.Settings with { AnalyticsPrefix = "Dov_" };
        Game.StartManagers();
        GameManager.instance.gameMode = mode;
        // The extra data says Private in both cases, so it is the manager's own mode that decides
        // whether RoomType is sent: Online sends it, Practice leaves it out.
        GameManager.instance.gameExtra = new(
            SimContent.Shared.Setup with
            {
                gameMode = GameExtraData.GameMode.Private,
            }
        );
        PersistentDataObject.instance.SetInt(INT_PARAMS.fat_level, 1);
        AnalyticsManager.instance.SendGameEvent(new Vector3(1, 2, 3), "Item_Wrench");

        var sent = LastParameters;
        Assert.Equal("Dov_GameEvent", Game.AnalyticsNames[^1]);
        // Joining the keys pins their order as well as their presence: match, position, the
        // event's own, then the common ones.
        Assert.Equal(
            $"GameId CharacterType Character Ammo GameOwner GameType {(roomType is null ? "" : "RoomType ")}PositionX PositionY PositionZ FatLevel ActionName {Common}",
            string.Join(' ', sent.Select(parameter => parameter.Key))
        );
        // No match is running here, so the id is empty and the ammo is -1 rather than missing.
        Assert.Equal(
            ("", -1, owner, roomType),
            ((string?)sent["GameId"], (int)sent["Ammo"]!, (bool)sent["GameOwner"]!, (string?)sent["RoomType"])
        );
        Assert.Equal((3, 1, 0.5f), ((int)sent["PositionZ"]!, (int)sent["FatLevel"]!, (float)sent["Sensivity"]!));
        // The journal on disk must not repeat the common parameters; Language is checked as one of
        // them.
        Assert.DoesNotContain("Language", File.ReadAllText(DataFolder.PathOf(SdkAnalyticsService.EngineJournal)));
    }

    [Fact]
    public void AJournalStaysBoundedAndKeepsItsNewestLines()
    {
        Game.StartManagers();
        var journal = new BoundedJournal("lines", mostBytes: 100);
        for (var line = 0; line < 500; line++)
            journal.Append($"{line}");
        // The numbers 0 to 499 come to 1390 digits even without line ends, so an unbounded journal
        // would far exceed 210 bytes. The pattern also counts sibling files that share the name,
        // and the lower limit shows that trimming does not throw nearly everything away.
        Assert.InRange(new DirectoryInfo(Game.DataFolder).GetFiles("lines*").Sum(file => file.Length), 100, 210);
        Assert.Equal("499", File.ReadLines(DataFolder.PathOf("lines")).Last());
    }

    /// <summary>
    /// The cases cover escaped text, a repeated key where the last value wins, a path that fails to
    /// match because of its capital letter, and a malformed link. The last two are still delivered,
    /// with the type None.
    /// </summary>
    [Theory]
    [InlineData("https://x/invite/privategame/?room=A%20B&x=1#top", ActionType.InvitePrivateGame, "A B")]
    [InlineData("https://x/invite/privategame/friend?room=1&room=2", ActionType.InviteFriend, "2")]
    [InlineData("https://x/Invite/privategame/", ActionType.None, null)]
    [InlineData("%%?=&&%", ActionType.None, null)]
    public void ALaunchLinkWaitsUntilItIsExecutedAndIsDeliveredOnce(string link, ActionType type, string? room)
    {
        Game.StartManagers(link);
        var heard = new List<DeepLinkingManager.DeepLinkingAction>();
        // The handler is added after the start that brought the link, so hearing the action proves
        // that it was held back.
        EventsManager.OnDeepLinkAction += heard.Add;
        // The tuple is evaluated from left to right: the first call delivers the action and the
        // second finds none left.
        var executed = (DeepLinkingManager.Instance.ExecuteAction(), DeepLinkingManager.Instance.ExecuteAction());
        EventsManager.OnDeepLinkAction -= heard.Add;

        var action = Assert.Single(heard);
        Assert.Equal((true, false), executed);
        Assert.Equal((type, room), (action.actionType, action.linkActivation.QueryString.GetValueOrDefault("room")));
    }

    [Fact]
    public void ASharedInvitationLandsOnTheClipboardAndNamesItsRoom()
    {
        Game.StartManagers();
        var completed = false;
        ShareSheet.Share("A game", DeepLinkingManager.InvitationTo("A&B"), () => completed = true);
        Assert.True(completed);
        // Left unescaped, the ampersand would end the value and the room would read back as A.
        Assert.Equal("A&B", LinkActivation.Parse(Game.Shell.Clipboard).QueryString[DeepLinkingManager.RoomKey]);
    }

    [Fact]
    public void ANotificationReplacesItsEarlierOneAndIsRemovedWhenItArrives()
    {
        Game.StartManagers();
        var (scheduler, list) = (
            MobileNotificationsManager.instance.scheduler,
            MobileNotificationsManager.instance.notifications!
        );
        list.notis.Add(new("COME_BACK"));
        list.CreateNoti(0, 1, TimeSpan.FromHours(1));
        // This takes the place of the notification made for index 0 just before. The two calls
        // below, one with no delay and one for index 1, leave nothing waiting, so only text 7
        // remains, padded to 007.
        list.CreateNoti(0, 7, TimeSpan.FromHours(2));
        list.CreateNoti(0, 8, TimeSpan.Zero);
        list.CreateNoti(1, 9, TimeSpan.FromHours(1));
        Game.Frames();
        Assert.Equal("PushNotification_007", Assert.Single(scheduler.Waiting).Text);

        // A day ahead is past the two-hour delay, so the notification arrives on the next frame
        // and must then be in neither list.
        scheduler.Clock = new Tomorrow();
        Game.Frames();
        Assert.Empty(scheduler.Waiting.Concat(scheduler.Delivered));
    }

    [Fact]
    public void ARecurringFaultIsOneCrashReportAndOldReportsMakeWay()
    {
        Game.StartManagers();
        var folder = DataFolder.PathOf(CrashReportInitializer.Folder);
        // These old reports crowd the folder, so the new one must push some out for the count to
        // end at MostReports.
        for (var old = 0; old < 30; old++)
            File.WriteAllText(Path.Combine(folder, $"crash-2000-{old}.txt"), "");
        // Guard keeps the exception from leaving the loop. The same fault three times must give
        // one report.
        for (var frame = 0; frame < 3; frame++)
            Log.Guard(() => throw new InvalidOperationException("The van is on fire."));

        // The guarded faults resurface when a frame is next run, and must be taken here or they
        // would fail the test.
        Assert.Throws<AggregateException>(() => Game.Frames());
        var reports = Directory.GetFiles(folder).Select(File.ReadAllText).ToList();
        Assert.Equal(CrashReporter.MostReports, reports.Count);
        Assert.Contains("non-fatal", Assert.Single(reports, report => report.Contains("The van is on fire.")));
    }

    /// <summary>
    /// The real clock moved one day forward, so it still runs on.
    /// </summary>
    private sealed class Tomorrow : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => base.GetUtcNow().AddDays(1);
    }
}
