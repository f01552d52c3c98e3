namespace Fiveside.Tests.Core.Assets;

public sealed class GlobalAssetLinkerTests
{
    private static List<(string Key, string Path, bool Preload)> Templates(GlobalAssetLinker linker) =>
        linker
            .m_StandaloneLinkers[0]
            .m_StandaloneAssets.ConvertAll(entry => (entry.GetKey(), entry.Link.m_AssetPath, entry.m_PreLoadOnInit));

    [Fact]
    public void TheTemplatesFoundAheadAreThoseFoundOnTheSpotInTheSameOrder()
    {
        System.Reflection.Assembly[] game = [GenericGlobals.QuorvelEngineAssembly, typeof(FivesideApp).Assembly];
        GlobalAssetLinker.Prepare(game);

        var ahead = Templates(GlobalAssetLinker.Discover(game));
        var here = Templates(GlobalAssetLinker.DiscoverHere(game));

        Assert.Equal(here, ahead);
        // A view is found under its marked key as well as its class name, and a marked factory under its key.
        Assert.Contains(("PreLoad", "PreLoadView.cs", false), ahead);
        Assert.Contains(("PreLoadView", "PreLoadView.cs", false), ahead);
        Assert.True(ahead.Count > 100, $"only {ahead.Count} templates");
    }
}
