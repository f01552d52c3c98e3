using Fiveside.Game.App;

namespace Fiveside.Workbench.Linting;

/// <summary>Every sound key has a file, and every file a key.</summary>
public sealed class SoundsRule : LintRule
{
    public override void Check(Lint lint)
    {
        foreach (var key in SoundTable.Keys)
            lint.Sound(key);
        foreach (var file in Sounds.Keys)
            lint.In(file, SoundTable.Keys);
    }
}
