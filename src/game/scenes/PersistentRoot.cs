/*
 * Builds the tree of global managers: a root with GlobalDirectors, and below it an inactive node
 * with a child for each hosted manager. The node is inactive while it is being filled, and
 * GlobalDirectors holds it as geo. The service screens come first, because the advertisement and
 * sharing managers are given parts of them. DovGame's options and settings and the shared content
 * are read while building, so they must be ready before the call.
 */
using Dov.Foundation;
using Dov.Frontend;
using Dov.Sim;

namespace Dov.Scenes;

/// <summary>The global managers, which the splash scene brings and which then live as long as the game.</summary>
public static class PersistentRoot
{
    /// <summary>Adds the root to a dormant scene. Call it first, so that the managers are created before the rest.</summary>
    public static void Build(SceneObject scene)
    {
        var root = scene.AddChild("GlobalDirectors");
        var managers = root.AddChild("Managers", active: false);
        root.Add(new GlobalDirectors { geo = managers });

        var (placard, shareNotice) = (ServiceScreens.AdPlacard(), ServiceScreens.ShareNotice(out var shareHeading));
        Widgets.Canvas(ServiceScreens.Order, placard, shareNotice).Object.SetParent(managers);

        Host(new CrashReportInitializer());
        Host(new UpdateManager());
        Host(new SoundManager { soundBank = new SoundBank() });
        Host(new SoundDirector());
        // The listener in the initializer is hosted first, so its child stands before the game
        // manager's.
        Host(
            new GameManager
            {
                gameInfo = new(SimContent.Shared.Tuning),
                gameExtra = new(SimContent.Shared.Setup),
                genericAudioListener = Host(new SoundListener { Enabled = false }),
            }
        );
        Host(new WebrequestManager());
        Host(new GameVersionManager { ServerUrl = DovGame.Options.ServerUrl });
        Host(new PlayerManager());
        Host(new PersistentDataObject());
        // AnalyticsManager goes on the same object as the service and gets no child of its own.
        Host(new SdkAnalyticsService { prefix = DovGame.Settings.AnalyticsPrefix }).Object.Add<AnalyticsManager>();
        Host(new AdsController { network = placard });
        Host(new AdsBridge());
        Host(new ShareSheet { notice = shareNotice, heading = shareHeading });
        Host(
            new MobileNotificationsManager
            {
                scheduler = Host(new NotificationScheduler()),
                notifications = Host(new Notifications()),
            }
        );
        Host(new DeepLinkingManager { launchLink = DovGame.Options.InvitationLink });
        Host(new MatchSceneLoader());
        Host(new MyCustomCallbacks());
        Host(new NetworkDirector());
        Host(new AtlasManager());
        Host(new MenuFocus());

        // Names the child after the argument's compile-time type and returns the manager, so that
        // a call can stand inside another manager's initializer.
        T Host<T>(T manager)
            where T : Component => managers.AddChild(typeof(T).Name).Add(manager);
    }
}
