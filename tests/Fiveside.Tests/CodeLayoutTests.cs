/*
 * Walks the source files of the listed projects and compares the namespace each declares with the
 * one its folder path spells. Mismatches are gathered first and asserted at the end, so one run
 * reports them all.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Fiveside.Tests;

/// <summary>Holds the code to the rule that lets a new folder build with no registration: a namespace is its folder.</summary>
public sealed partial class CodeLayoutTests
{
    /// <summary>
    /// A project missing from this list is not checked. The last part of each path is also its root
    /// namespace.
    /// </summary>
    private static readonly string[] s_Projects =
    [
        "src/Fiveside.Engine",
        "src/Fiveside.Core",
        "src/Fiveside.Game",
        "src/Fiveside.Desktop",
        "tools/Fiveside.Workbench",
        "tests/Fiveside.Tests",
    ];

    [Fact]
    public void EveryFileDeclaresTheNamespaceOfItsFolder()
    {
        var root = RepositoryRoot();
        var strays = new List<string>();
        foreach (var project in s_Projects)
        {
            var projectPath = Path.Combine(root, project);
            var name = Path.GetFileName(project);
            foreach (var file in Directory.EnumerateFiles(projectPath, "*.cs", SearchOption.AllDirectories))
            {
                var relative = Path.GetRelativePath(projectPath, Path.GetDirectoryName(file)!);
                // Skips build output, but only where bin or obj is the first folder under the
                // project.
                if (relative.Split(Path.DirectorySeparatorChar) is ["bin" or "obj", ..])
                    continue;
                // In Fiveside.Game, the folder Ui/Screens gives "Fiveside.Game.Ui.Screens"; a file
                // in the project folder itself has the relative path "." and gets the bare project
                // name.
                var expected = relative == "." ? name : $"{name}.{relative.Replace(Path.DirectorySeparatorChar, '.')}";
                var declared = NamespaceLine().Match(File.ReadAllText(file));
                // A file with no matching namespace line, such as one holding just assembly
                // attributes, passes.
                if (declared.Success && declared.Groups[1].Value != expected)
                    strays.Add($"{Path.GetRelativePath(root, file)}: {declared.Groups[1].Value}, not {expected}");
            }
        }
        Assert.Empty(strays);
    }

    /// <summary>
    /// The compiler fills in this file's path, and two folders up from its own is the root, so the
    /// sources must still be where they were compiled.
    /// </summary>
    private static string RepositoryRoot([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", ".."));

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();
}
