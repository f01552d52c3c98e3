/*
 * Turns the command line into one immutable record by recursion over the words. Parse starts from
 * the defaults, and With matches the front of the remaining words, copies the record with one
 * change and calls itself on the rest. As each step builds on the copy before it, a repeated flag
 * overrides the earlier one, while launch parameters add up. A word that fits nowhere ends the
 * parse with a LaunchException worded for the player.
 */
namespace Fiveside.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(
    string DataFolder,
    bool IsTestDevice = false,
    bool WantsHelp = false,
    Renderer Renderer = Renderer.Auto
)
{
    /// <summary>
    /// With appends in the order given, so `--launch A --launch B` leaves [A, B].
    /// </summary>
    public IReadOnlyList<string> LaunchParameters { get; private init; } = [];

    public static string Help =>
        $"""
            Fiveside, a five-a-side football club game. The mouse is your finger; Escape goes back.

              --data-dir DIR  keep the save and the log in DIR instead of {UsualFolder}
              --dev           run as a test device, with the developer panels
              --launch TEXT   pass a launch parameter, such as KillMusic; may be repeated
              --renderer gl|raster
                              draw with OpenGL even where it is emulated, or always with the processor
              --help          show this text
              --              passed over, so the flags may follow it as after dotnet run
            """;

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; a verified lookup
    /// would give an empty string, and the data folder would turn into a relative path.
    /// </summary>
    private static string UsualFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Fiveside"
        );

    public static LaunchOptions Parse(ReadOnlySpan<string> words) => new LaunchOptions(UsualFolder).With(words);

    /// <summary>
    /// The arms are tried from the top, so each flag's complete form must stand before the arm that
    /// throws for it, and the catch-all last. A folder that is empty or begins with a dash is
    /// refused, so `--data-dir --dev` throws, whereas `--launch` takes whatever word follows. Help
    /// ends the parse at once and leaves later words unchecked.
    /// </summary>
    private LaunchOptions With(ReadOnlySpan<string> words) =>
        words switch
        {
            [] => this,
            // The game takes no words but its flags, so the two dashes that `dotnet run` wants before them are
            // passed over when they reach the game as well: `Fiveside.Desktop.dll -- --data-dir DIR` works.
            ["--", .. var rest] => With(rest),
            ["--help" or "-h", ..] => this with { WantsHelp = true },
            ["--dev", .. var rest] => (this with { IsTestDevice = true }).With(rest),
            ["--data-dir", [not '-', ..] folder, .. var rest] => (
                this with
                {
                    DataFolder = Path.GetFullPath(folder),
                }
            ).With(rest),
            ["--data-dir", ..] => throw new LaunchException("--data-dir needs a folder."),
            ["--launch", var text, .. var rest] => (this with { LaunchParameters = [.. LaunchParameters, text] }).With(
                rest
            ),
            ["--renderer", "gl", .. var rest] => (this with { Renderer = Renderer.Gl }).With(rest),
            ["--renderer", "raster", .. var rest] => (this with { Renderer = Renderer.Raster }).With(rest),
            ["--renderer", ..] => throw new LaunchException("--renderer takes gl or raster."),
            ["--launch"] => throw new LaunchException("--launch needs a parameter."),
            [var word, ..] => throw new LaunchException($"unknown option {word}; try --help."),
        };
}
