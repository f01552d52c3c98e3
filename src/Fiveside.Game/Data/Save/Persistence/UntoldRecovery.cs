namespace Fiveside.Game.Data.Save.Persistence;

/// <summary>A recovery that the player has not yet read, as it is stored: its name, then one kept copy a line.</summary>
internal sealed record UntoldRecovery(SaveRecovery Recovery, IReadOnlyList<string> KeptCopies)
{
    /// <summary>Null for no text, or for one that names no recovery, which is then nothing to tell.</summary>
    public static UntoldRecovery? Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return
            lines.Length > 0
            && Enum.TryParse<SaveRecovery>(lines[0], out var recovery)
            && Enum.IsDefined(recovery)
            && recovery != SaveRecovery.None
            ? new(recovery, lines[1..])
            : null;
    }

    public override string ToString() => string.Join('\n', [Recovery.ToString(), .. KeptCopies]);
}
