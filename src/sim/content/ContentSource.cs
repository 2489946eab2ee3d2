using System.Reflection;

namespace Dov.Sim;

/// <summary>
/// The content folder beside the executable is the build's copy of the checkout's; a fault should name the file that a
/// person edits, not the copy, which the next build overwrites.
/// </summary>
public static class ContentSource
{
    /// <summary>The checkout's content folder, as the build of this assembly saw it; none for a build from elsewhere.</summary>
    public static string? Folder { get; } =
        typeof(ContentSource)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(data => data.Key == "ContentSource")
            ?.Value;

    /// <summary>A fault in a content file, as <c>file:line: reason</c> with the file that a person edits.</summary>
    public static InvalidDataException Fault(string path, long? line, string reason, Exception? cause = null) =>
        new($"{NameOf(path)}{(line is { } number ? $":{number}" : "")}: {reason}", cause);

    /// <summary>The file to name for <paramref name="path"/>: its source while the copy still matches it, else the path.</summary>
    public static string NameOf(string path) => Folder is null ? path : NameOf(path, SimContent.DefaultFolder, Folder);

    public static string NameOf(string path, string copyFolder, string sourceFolder)
    {
        var inCopy = Path.GetRelativePath(copyFolder, Path.GetFullPath(path));
        if (inCopy.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(inCopy))
            return path;
        var source = Path.Combine(sourceFolder, inCopy);
        try
        {
            return File.ReadAllBytes(source).AsSpan().SequenceEqual(File.ReadAllBytes(path)) ? source : path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return path;
        }
    }
}
