using System.Text.RegularExpressions;
using Fiveside.Game.Ui.Art;
using Microsoft.CodeAnalysis;

namespace Fiveside.Workbench.Linting;

/// <summary>Every text, sprite, sound and asset dictionary that the code asks for by name exists.</summary>
public sealed class CodeKeysRule : LintRule
{
    /// <summary>Read in this order, each against what the ones before it were built into.</summary>
    public static readonly string[] Projects =
    [
        "Fiveside.Engine",
        "Fiveside.Core",
        "Fiveside.Game",
        "Fiveside.Desktop",
    ];

    public override void Check(Lint lint)
    {
        var keys = Read(FindSources());
        foreach (var error in keys.Errors)
            lint.That(false, $"the code could not be read, so keys may be missed: {error}");
        lint.That(keys.Uses.Count > 0, "no key was found in the code");
        Check(lint, keys.Uses);
    }

    /// <summary>
    /// Checks each key against the content. A key with holes must match at least one that exists. So must one built
    /// from an enum: the code may leave members out (a "none", a class that shows no chip), and cannot be asked which.
    /// </summary>
    public static void Check(Lint lint, IEnumerable<KeyUse> uses)
    {
        SpriteFamily.DefineAll();
        var known = new Known();
        foreach (var use in uses.DistinctBy(use => (use.Kind, use.ToString(), use.Place)))
        {
            var at = lint.At(use.Place);
            if (!use.IsWhole)
                at.That(known.Matches(use), $"no {Noun(use.Kind)} matches \"{use}\"");
            else if (use.Kind == KeyKind.Text)
                at.Text(use.Key);
            else if (use.Kind == KeyKind.Sprite)
                at.Sprite(use.Key);
            else if (use.Kind == KeyKind.Sound)
                at.Sound(use.Key);
            else
                at.That(known.Dictionaries.Contains(use.Key), $"there is no asset dictionary \"{use.Key}\"");
        }
    }

    /// <summary>Reads the sources of each project, layer by layer.</summary>
    public static CodeKeys Read(IReadOnlyDictionary<string, List<SyntaxTree>> sources)
    {
        var keys = new CodeKeys();
        foreach (var (project, trees) in sources)
            keys.Read(project, trees, ReferencesFor(project));
        return keys;
    }

    /// <summary>The files each project is compiled from, in <see cref="Projects"/> order.</summary>
    public static IReadOnlyDictionary<string, List<SyntaxTree>> FindSources()
    {
        var root = FindRoot();
        var sources = new Dictionary<string, List<SyntaxTree>>();
        foreach (var project in Projects)
        {
            var folder = Path.Combine(root, "src", project);
            var files = Directory
                .EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
                .Where(file => !IsBuildOutput(folder, file))
                .Concat(Included(folder, project))
                .Concat(GeneratedUsings(folder, project));
            sources[project] =
            [
                .. files
                    .Distinct()
                    .AsParallel()
                    .AsOrdered()
                    .Select(file => CodeKeys.Parse(File.ReadAllText(file), file)),
            ];
        }
        return sources;
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "src", "Fiveside.Game", "Fiveside.Game.csproj")))
                return folder.FullName;
        }
        throw new WorkbenchException("the game's sources are not above the workbench");
    }

    private static bool IsBuildOutput(string folder, string file) =>
        Path.GetRelativePath(folder, file).Split(Path.DirectorySeparatorChar)[0] is "bin" or "obj";

    // Files that the project file adds from elsewhere, such as another layer's shared usings.
    private static IEnumerable<string> Included(string folder, string project)
    {
        var text = File.ReadAllText(Path.Combine(folder, project + ".csproj"));
        foreach (Match compile in Regex.Matches(text, "<Compile\\s+Include=\"([^\"]+)\""))
        {
            foreach (var path in compile.Groups[1].Value.Split(';', StringSplitOptions.RemoveEmptyEntries))
            {
                var full = Path.GetFullPath(Path.Combine(folder, path.Replace('\\', '/')));
                var (directory, pattern) = (Path.GetDirectoryName(full)!, Path.GetFileName(full));
                if (Directory.Exists(directory))
                    foreach (var file in Directory.EnumerateFiles(directory, pattern))
                        yield return file;
            }
        }
    }

    // The usings that the build writes for the project (the implicit ones and any the project file declares).
    private static IEnumerable<string> GeneratedUsings(string folder, string project)
    {
        var obj = Path.Combine(folder, "obj");
        if (!Directory.Exists(obj))
            return [];
        return Directory
            .EnumerateFiles(obj, $"{project}.GlobalUsings.g.cs", SearchOption.AllDirectories)
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .Take(1);
    }

    private static List<MetadataReference> ReferencesFor(string project)
    {
        var platform = ((string?)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES") ?? "").Split(Path.PathSeparator);
        var beside = Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll");
        return
        [
            .. platform
                .Concat(beside)
                .Where(file => file.EndsWith(".dll", StringComparison.OrdinalIgnoreCase))
                .DistinctBy(Path.GetFileName)
                .Where(file =>
                    Path.GetFileNameWithoutExtension(file) is var name
                    && name != project
                    && !name.StartsWith("Fiveside.Workbench", StringComparison.Ordinal)
                    && !name.StartsWith("Fiveside.Tests", StringComparison.Ordinal)
                )
                .Select(file => MetadataReference.CreateFromFile(file)),
        ];
    }

    private static string Noun(KeyKind kind) =>
        kind switch
        {
            KeyKind.Text => "text",
            KeyKind.Sprite => "sprite",
            KeyKind.Sound => "sound",
            _ => "asset dictionary",
        };

    /// <summary>The names that exist, for keys with holes.</summary>
    private sealed class Known
    {
        private readonly Dictionary<KeyKind, List<string>> m_Names = new()
        {
            [KeyKind.Text] =
            [
                .. Directory
                    .GetDirectories(Path.Combine(Content.Root, "text"))
                    .SelectMany(culture => LanguageTable.ReadFiles(Path.GetFileName(culture)))
                    .Select(line => line.Key)
                    .Distinct(),
            ],
            [KeyKind.Sprite] = [.. Sprites.Keys],
            [KeyKind.Sound] = [.. Sounds.Keys],
        };

        public Known() => m_Names[KeyKind.Dictionary] = [.. Dictionaries];

        /// <summary>Those the game links, and those it names as its own even where it links nothing to them.</summary>
        public HashSet<string> Dictionaries { get; } =
        [
            .. new GameSystemProcess()
                .CreateLinker()
                .m_DictionaryLinkers.SelectMany(linker => linker.m_AssetDictionaries)
                .Select(entry => entry.GetKey()),
            .. typeof(AssetManagerId)
                .GetFields()
                .Where(field => field.IsLiteral)
                .Select(field => (string)field.GetRawConstantValue()!),
        ];

        public bool Matches(KeyUse use)
        {
            var names = m_Names[use.Kind];
            return use.Variants()
                .Select(variant => new Regex(
                    "^" + string.Join(".*", variant.Split(KeyUse.Hole).Select(Regex.Escape)) + "$",
                    use.Kind == KeyKind.Text ? RegexOptions.IgnoreCase : RegexOptions.None
                ))
                .Any(pattern => names.Exists(pattern.IsMatch));
        }
    }
}
