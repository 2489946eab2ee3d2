namespace Dov.Foundation;

/// <summary>Publishes invitation links on the bus, and keeps one that arrives while nobody listens.</summary>
public sealed class DeepLinkingManager : SharedComponent<DeepLinkingManager>
{
    public const string RoomKey = "room";

    /// <summary>The link that the game was started with.</summary>
    public string? launchLink;
    public DeepLinkingAction? deepLinkingAction;

    public static DeepLinkingManager Instance => instance;

    public bool hasDeepLinkingAction => deepLinkingAction is not null;

    /// <summary>The link that invites a friend to a private game.</summary>
    public static string InvitationTo(string room) =>
        $"https://{DovGame.Settings.InvitationHost}/invite/privategame/?{RoomKey}={Uri.EscapeDataString(room)}";

    public void Instance_LinkActivated(LinkActivation activation)
    {
        deepLinkingAction = new DeepLinkingAction(activation);
        if (EventsManager.DeepLinkHasInvokes())
            ExecuteAction();
    }

    /// <summary>Delivers the waiting link, heard or not; returns whether there was one.</summary>
    public bool ExecuteAction()
    {
        if (deepLinkingAction is not { } action)
            return false;
        deepLinkingAction = null;
        EventsManager.CastDeepLinkAction(action);
        return true;
    }

    protected override void OnRegistered()
    {
        if (launchLink is not null)
            Instance_LinkActivated(LinkActivation.Parse(launchLink));
    }

    public sealed class DeepLinkingAction(LinkActivation activation)
    {
        public readonly ActionType actionType = Classify(activation.Uri);
        public readonly LinkActivation linkActivation = activation;

        public enum ActionType
        {
            None,
            InviteFriend,
            InvitePrivateGame,
        }

        private static ActionType Classify(string uri) =>
            !uri.Contains("invite") ? ActionType.None
            : uri.Contains("friend") ? ActionType.InviteFriend
            : uri.Contains("privategame") ? ActionType.InvitePrivateGame
            : ActionType.None;
    }
}
