namespace Fiveside.Workbench.Linting;

/// <summary>The checks on one part of the game's data or content. It runs on an empty stage with the texts loaded.</summary>
public abstract class LintRule
{
    public abstract void Check(Lint lint);
}
