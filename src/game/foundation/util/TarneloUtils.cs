using System.Globalization;
using Dov.Lockstep;

namespace Dov.Foundation;

/// <summary>The in-house toolbox.</summary>
public static class TarneloUtils
{
    // Diagnostic lines are discarded: nothing may depend on them, and a player's console stays quiet.
    public static void Log(string message) { }

    public static void Log(string message, Color color) { }

    public static void Log(string title, string message, Color color) { }

    public static void LogError(string message) { }

    /// <summary>A span in its two largest units, such as "1m 30s".</summary>
    public static string FormatTime(TimeSpan span) =>
        span switch
        {
            { TotalSeconds: < 60 } => FormattableString.Invariant($"{span.Seconds}s"),
            { TotalMinutes: < 60 } => $"{span.Minutes}m {span.Seconds}s",
            { TotalHours: < 24 } => $"{span.Hours}h {span.Minutes}m",
            { TotalHours: <= 25 } => $"{(int)span.TotalHours}h",
            _ => $"{span.Days}d {span.Hours}h",
        };

    public static string ToDateString(DateTime date) =>
        date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Wraps once towards -180 to 180 degrees.</summary>
    public static Fx SimplifyAngle(Fx angle) =>
        angle > 180 ? angle - 360
        : angle < -180 ? angle + 360
        : angle;

    public static void StopAnimation(Tween? tween) => tween?.Kill();

    public static void StopValueAnimation(Tween? tweener) => StopAnimation(tweener);

    public static Color GetColorWithAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    public static void SetLayerRecursively(SceneObject root, int layer)
    {
        foreach (var node in root.Tree())
            node.Layer = layer;
    }

    public static string GetDeviceID() => DataFolder.DeviceId;
}
