/*
 * Searches the game sources for keys read through Input.KeyPressed and checks that the README
 * lists them in a table.
 */
using System.Text.RegularExpressions;

namespace Linervale.Tests;

public sealed partial class ReadmeTests
{
    [Fact]
    public void Every_development_key_that_the_game_reads_is_listed()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build output to the folder that holds the solution; without one, Parent
        // ends as null and the test throws.
        while (!File.Exists(Path.Combine(root.FullName, "Linervale.slnx")))
            root = root.Parent!;

        var keys = Directory.EnumerateFiles(Path.Combine(root.FullName, "game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyRead().Matches(File.ReadAllText(file)))
            .Select(match => $"Ctrl+{match.Groups[1].Value}")
            .Distinct()
            .Order()
            .ToList();
        var readme = File.ReadAllText(Path.Combine(root.FullName, "README.md"));

        Assert.Equal(["Ctrl+D", "Ctrl+E", "Ctrl+H", "Ctrl+O", "Ctrl+P", "Ctrl+S", "Ctrl+W", "Ctrl+X", "Ctrl+Z"], keys);
        // The key must stand in the first cell, alone or among others parted by commas.
        Assert.All(keys, key => Assert.Matches($@"(?m)^\| ([^|]*, )?{Regex.Escape(key)}(, [^|]*)? \| \w", readme));
    }

    [GeneratedRegex(@"Input\.KeyPressed\(Key\.([A-Z])\)")]
    private static partial Regex KeyRead();
}
