using System.Text.Json.Nodes;
using Dov.Foundation;

namespace Dov.GameKit;

// What a player does and sees. Input takes the same road as the window's.
public sealed partial class HeadlessGame
{
    /// <summary>The objects of every open scene and of the persistent one, active or not.</summary>
    public IEnumerable<SceneObject> Objects =>
        SceneDirector.OpenScenes.Append(SceneDirector.Persistent).SelectMany(scene => scene.Root.Tree());

    /// <summary>The product analytics recorded so far, over every start: "name" and "parameters".</summary>
    public IReadOnlyList<JsonNode> Analytics =>
        Path.Combine(DataFolder, SdkAnalyticsService.ProductJournal) is var path && File.Exists(path)
            ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)]
            : [];

    public IReadOnlyList<string> AnalyticsNames => [.. Analytics.Select(record => (string)record["name"]!)];

    /// <summary>The first such component on an active object, such as the panel that is shown.</summary>
    public T? Shown<T>()
        where T : class =>
        Objects
            .Where(node => node.IsActiveInScene)
            .Select(node => node.Get<T>())
            .FirstOrDefault(found => found is not null);

    public T AwaitShown<T>(float seconds = 30)
        where T : class
    {
        Until(() => Shown<T>() is not null, seconds, $"a {typeof(T).Name} is shown");
        return Shown<T>()!;
    }

    /// <summary>Clicks the middle of an interface object, once nothing covers it; throws if something still does.</summary>
    public void Click(SceneObject target)
    {
        var rect = target.Get<UiRect>() ?? throw new ArgumentException($"{target} is not in an interface.");
        Until(() => target.Tree().Contains(UiCanvas.TargetAt(rect.WindowCenter)), 5, $"{target} can be clicked");
        Mouse.FeedMove(rect.WindowCenter, Vector2.Zero);
        Mouse.FeedButton(MouseButton.Left, true);
        Frames();
        Mouse.FeedMove(rect.WindowCenter, Vector2.Zero);
        Mouse.FeedButton(MouseButton.Left, false);
        Frames();
    }

    /// <summary>Clicks the active object of that name, once there is one.</summary>
    public void Click(string objectName)
    {
        Until(() => Named() is not null, 5, $"\"{objectName}\" is shown");
        Click(Named()!);

        // A button and its label can share a name.
        SceneObject? Named() =>
            Objects.LastOrDefault(node =>
                node.IsActiveInScene && node.Name == objectName && node.Parent?.Name != objectName
            );
    }

    public void Tap(Key key)
    {
        Keyboard.Feed(key, true);
        Frames();
        Keyboard.Feed(key, false);
        Frames();
    }

    public void Tap(MouseButton button)
    {
        Mouse.FeedButton(button, true);
        Frames();
        Mouse.FeedButton(button, false);
        Frames();
    }

    /// <summary>Types into the text field that has the focus.</summary>
    public void Type(string text)
    {
        TextEntry.FeedText(text);
        Frames();
    }
}
