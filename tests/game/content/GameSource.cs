using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Dov.Game.Tests;

/// <summary>The game's source code as text, for finding the names that it asks the content for.</summary>
internal static class GameSource
{
    private static readonly (string Name, string Code)[] Files =
    [
        .. Directory
            .EnumerateFiles(Folder(), "*.cs", SearchOption.AllDirectories)
            .Select(path => (Path.GetFileName(path), File.ReadAllText(path))),
    ];

    /// <summary>What the pattern's group "name" captures, in the files whose names match.</summary>
    public static string[] Find(string pattern, string files = "")
    {
        string[] found =
        [
            .. Files
                .Where(file => Regex.IsMatch(file.Name, files))
                .SelectMany(file => Regex.Matches(file.Code, pattern))
                .Select(match => match.Groups["name"].Value)
                .Distinct(),
        ];
        Assert.True(found.Length > 0, $"Nothing in the source looks like {pattern} any more.");
        return found;
    }

    private static string Folder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../src/game", Path.GetDirectoryName(thisFile)!);
}
