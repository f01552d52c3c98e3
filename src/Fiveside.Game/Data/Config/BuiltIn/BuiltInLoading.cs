namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="LoadingCH"/>.</summary>
internal static class BuiltInLoading
{
    public static LoadingCHData Create() => new();
}
