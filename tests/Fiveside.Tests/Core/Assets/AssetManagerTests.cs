/*
 * Tests the asset manager against links made in memory: claims and their groups, dictionaries,
 * fallbacks, instances, the pool and destruction. The constructor wires two plain linkers and a
 * dictionary linker into a global one and puts the manager on the stage. Loaders and callbacks
 * write to the same list, m_Reads, so its order shows both what was read and when the caller was
 * told. xUnit creates a new instance of the class for each test case, so the linkers and the list
 * start empty.
 */
namespace Fiveside.Tests.Core.Assets;

public sealed class AssetManagerTests : StageTest
{
    private readonly GlobalAssetLinker m_Linker = new();
    private readonly SimpleAssetLinker m_First = new();
    private readonly SimpleAssetLinker m_Second = new();
    private readonly DictionaryAssetLinker m_Dictionaries = new();
    private readonly List<string> m_Reads = [];

    public AssetManagerTests()
    {
        // The order matters: the first test expects a key held by both linkers to be served from
        // m_First.
        m_Linker.m_StandaloneLinkers.AddRange(m_First, m_Second);
        m_Linker.m_DictionaryLinkers.Add(m_Dictionaries);
        Assets = Root.Add(new AssetManager(m_Linker, new GlobalMediatorView()));
        Tick();
    }

    private AssetManager Assets { get; }

    /// <summary>
    /// " Co in " becomes "Coin" and loads from the first linker, so "second coin" is never read.
    /// "Gem Stone" is stripped as well, to "GemStone", which no link carries, so "gem" is never
    /// read either, yet its callback still runs.
    /// </summary>
    [Fact]
    public void ClaimsFindTheFirstLinkOfTheirKeyWithTheirBlanksDropped()
    {
        m_First.m_StandaloneSprites.Add(new("Coin", new SpriteLink("CurrencyIcon_SC")));
        m_First.Add("Coin", Loader("coin template"));
        m_Second.Add("Coin", Loader("second coin"));
        m_First.Add("Gem Stone", Loader("gem"));

        Assets.ProcessDependencySingle(new DependencyClaim.Standalone(" Co in "), () => m_Reads.Add("ready"));
        Assets.ProcessDependencySingle(new DependencyClaim.Standalone("Gem Stone"), () => m_Reads.Add("ready"));

        Assert.Equal(["coin template", "ready", "ready"], m_Reads);
        Assert.Equal("coin template", Assets.GetAsset<string>("Coin"));
        Assert.True(Assets.IsAssetLoaded("Coin"));
        Assert.False(Assets.IsAssetLoaded("GemStone"));
    }

    [Fact]
    public void AClaimWaitsForItsGroupsAndNamesOnlyTheClaimsItHadToLoad()
    {
        foreach (var key in (string[])["A", "B", "C"])
            m_First.Add(key, Loader(key));
        // Loads B ahead of the claim, so that the group below finds one of its three assets
        // already there.
        Assets.ProcessDependencySingle(new DependencyClaim.Standalone("B"), () => { });
        var claim = new AssetDependencyClaim(this);
        claim.BeginDependencyGroup(() => m_Reads.Add("group 0 ready"));
        claim.DeclareDependency(new DependencyClaim.Standalone("Dropped"));
        // Beginning a group again without ending the last one discards it: "Dropped" goes with it,
        // and "group 0 ready" is noted once.
        claim.BeginDependencyGroup(() => m_Reads.Add("group 0 ready"));
        foreach (var key in (string[])["A", "B", "C"])
            claim.DeclareDependency(new DependencyClaim.Standalone(key));
        claim.EndDependencyGroup();
        claim.BeginDependencyGroup(() => m_Reads.Add("group 1 ready"));
        // No linker has this key, and still the group is reported ready and the claim succeeds.
        claim.DeclareDependency(new DependencyClaim.Standalone("Unlinked"));
        claim.EndDependencyGroup();
        var report = new AsyncProcessReport(_ => m_Reads.Add("claim ok"), _ => m_Reads.Add("claim failed"));

        Assets.ProcessDependency(claim, report);

        Assert.Equal(["B", "A", "C", "group 0 ready", "group 1 ready", "claim ok"], m_Reads);
        // The report numbers claims by their place in the group. A and C had to load and appear as
        // Claim_0 and Claim_2, while B was in memory, so Claim_1 is absent instead of the numbers
        // closing up.
        Assert.NotNull(report["Dependency_0"]?["Claim_0"]);
        Assert.Null(report["Dependency_0"]?["Claim_1"]);
        Assert.NotNull(report["Dependency_0"]?["Claim_2"]);
        Assert.False(Assets.HasAsset("Unlinked"));
        // A claim with no groups at all finishes at once, and successfully.
        var empty = new AsyncProcessReport();
        Assets.ProcessDependency(new AssetDependencyClaim(this), empty);
        Assert.True(empty.OK);
    }

    /// <summary>
    /// With concatenation on, an entry's key is the dictionary's name, an underscore and its own
    /// key, as in "Jerseys_Home"; with it off, the entry's key stands alone.
    /// </summary>
    [Theory]
    [InlineData(true, "Jerseys_Home", "Jerseys_Away")]
    [InlineData(false, "Home", "Away")]
    public void ADictionaryRegistersEachEntryAndItself(bool concatenated, string home, string away)
    {
        var jerseys = new AssetDictionaryObject { name = "Jerseys", m_ConcatDicKeyToAsset = concatenated };
        jerseys.m_Dictionary.m_ObjectEntries.AddRange(new("Home", "red shirt"), new("Away", "white shirt"));
        // Uses the key "Home" a second time, now for a sprite. The object entry stays registered
        // and one error is logged, which names the bare key in both cases.
        jerseys.m_Dictionary.m_SpriteEntries.Add(new("Home", Sprites.Get("CurrencyIcon_SC")));
        m_Dictionaries.Add("Jerseys", new(() => jerseys));

        Load(new DependencyClaim.Dictionary("Jerseys"));

        Assert.Equal("red shirt", Assets.GetAsset<string>(home));
        Assert.Equal("white shirt", Assets.GetAsset<string>(away));
        Assert.Same(jerseys, Assets.GetAsset<AssetDictionaryObject>("Jerseys"));
        Assert.Equal(["Same asset key registered inside the assets : Home in : Jerseys"], Logged.Errors);
        // HasAsset knows the dictionary by its linked key but not the entries inside it, even
        // though GetAsset returns them.
        Assert.True(Assets.HasAsset("Jerseys") && !Assets.HasAsset(home));
    }

    [Fact]
    public void AnUnreadableDictionaryFailsItsClaimAndStaysUnloaded()
    {
        // The exception does not reach the caller; it becomes an AssetLoadError on the claim's
        // report.
        m_Dictionaries.Add("Broken", new(() => throw new IOException("unreadable")));
        var report = Load(new DependencyClaim.Dictionary("Broken"));

        Assert.Equal(ErrorTypes.AssetLoadError, report.Error);
        Assert.False(Assets.HasAsset("Broken"));
    }

    /// <summary>
    /// Covers three reads. "Flag_Atlantis" falls back on "Flag_Default" without an error, "Nothing"
    /// gets the default asset stored under the type name String, and "Shirt" exists but is text
    /// where a sprite is wanted, so it gives null.
    /// </summary>
    [Fact]
    public void AMissingReadFallsBackOnTheDefaultKeyOrTheDefaultAsset()
    {
        m_First.m_StandaloneSprites.Add(new("Flag_Default", new SpriteLink("CurrencyIcon_HC")));
        m_First.Add("Shirt", Loader("a shirt"));
        m_Linker.m_Default.m_DefaultsAssets.Add(new(nameof(String), "any text"));

        Assert.Same(Sprites.Get("CurrencyIcon_HC"), Assets.GetAsset("Flag_Atlantis", applyDefaultKeyRule: true));
        Assert.Equal("any text", Assets.GetAsset<string>("Nothing"));
        Assert.Null(Assets.GetAsset("Shirt"));

        Assert.Equal(
            [
                "Loaded assets don't contains a key : Nothing",
                "Cast invalid exception : Shirt  is not Sprite its :String",
            ],
            Logged.Errors
        );
        // The missing key is recorded as a content fault, the wrong type is not. The list is
        // static and would outlive this test, so it is emptied here.
        Assert.Equal(["template: Nothing"], ContentFaults.All);
        ContentFaults.Clear();
    }

    /// <summary>
    /// Taking an instance empties this link, so a second request gets null until the link is told
    /// to load again. Both load callbacks run, including the one that finds the sprite already in
    /// memory.
    /// </summary>
    [Fact]
    public void ALinkClearedOnUseHandsOutOneInstanceAndLoadsAgainWhenAsked()
    {
        var link = new SpriteLink("CurrencyIcon_SC");
        link.LoadDataIfNeededAsync(() => m_Reads.Add("loaded"));
        link.LoadDataIfNeededAsync(() => m_Reads.Add("already there"));

        Assert.IsType<Image>(link.GetAssetInstance(Root));
        Assert.False(link.AssetInMemory());
        Assert.Null(link.GetAssetInstance(Root));
        link.LoadAssetIfNeeded();
        Assert.True(link.AssetInMemory());
        Assert.Equal(["loaded", "already there"], m_Reads);

        // The loader's text never comes out of this link: GetAsset gives null, but the waiting
        // callback is still told.
        var pathless = new ObjectLink("Assets/Nowhere", _ => "never read");
        pathless.LoadDataIfNeededAsync(() => m_Reads.Add("told"));
        Assert.Null(pathless.GetAsset());
        Assert.Equal("told", m_Reads[^1]);
    }

    /// <summary>
    /// The pool is last in, first out: the three go in as first, second, third, and third comes
    /// back, returned to Root.
    /// </summary>
    [Fact]
    public void ThePoolHandsBackTheLastInstanceFirstAndDestroysByPathOneAFrame()
    {
        m_First.Add("Piece", ObjectLink.Of(() => new Piece()));
        var first = Assets.GetAssetAsInstance<Piece>("Piece", Root);
        var second = Assets.GetAssetAsInstance<Piece>("Piece", Root);
        var third = Assets.GetAssetAsInstance<Piece>("Piece", Root);
        foreach (var piece in new[] { first, second, third })
            Assets.AddToPool(piece);
        // Made without the manager, this piece has no asset ID, so pooling it logs an error and
        // leaves it where it was.
        var nameless = Root.Add(new Piece());
        Assets.AddToPool(nameless);

        Assert.Same(third, Assets.GetAssetAsInstance<Piece>("Piece", Root));
        Assert.Same(Root, third.Node.Parent);
        Assert.Same(Root, nameless.Node.Parent);
        Assert.Equal(["There is no given Asset ID for Piece"], Logged.Errors);

        // Second and first are still pooled. The task destroys second as soon as it starts and
        // first in a later frame, so the check between them must come before the Tick.
        Assets.StartTask(Assets.ClearPoolMemoryByAssetPath("Piece"));
        Assert.True(Gone(second.Node) && !Gone(first.Node));
        Tick(2);
        Assert.True(Gone(first.Node));
        Assert.Null(Assets.GetFromPool("Piece", Root));
    }

    /// <summary>
    /// Leaf 1 hangs under the branch and leaf 2 directly under the tree. Leaf 2 goes at once, leaf
    /// 1 a frame later, and the branch and root follow once they have no children left.
    /// </summary>
    [Fact]
    public void ASmoothDestructionTakesATreeApartLeavesFirst()
    {
        var leaves = new[] { new Node("leaf 1"), new Node("leaf 2") };
        var branch = new Node("branch");
        branch.Add(leaves[0]);
        var tree = Root.Add(new Piece());
        tree.Node.Add(branch);
        tree.Node.Add(leaves[1]);
        Assets.m_SmoothDestroy = true;

        Assets.DestroyInstance(tree);

        Assert.Equal([false, true], leaves.Select(Gone));
        Tick();
        Assert.Equal([true, true], leaves.Select(Gone));
        Assert.False(Gone(branch));
        Tick(3);
        Assert.True(Gone(branch) && Gone(tree.Node));
    }

    [Fact]
    public void QuittingLetsGoOfEveryLoadedAsset()
    {
        // NoClear makes the link keep its sprite after GetAsset, so what empties it below is the
        // stage being disposed.
        m_First.m_StandaloneSprites.Add(
            new("Coin", new SpriteLink("CurrencyIcon_SC") { m_ClearMemoryType = AssetLinkClearTypes.NoClear })
        );
        Assert.NotNull(Assets.GetAsset("Coin"));

        Stage.Dispose();

        Assert.False(m_First.GetKeyInside("Coin")!.AssetInMemory());
        // Puts a live stage in place of the disposed one, on the same host.
        Stage = new(Host);
    }

    /// <summary>
    /// Counts a node that is marked as dying as gone, so the tests need not wait for its actual
    /// removal.
    /// </summary>
    private static bool Gone(Node node) => node.IsDying || !node.IsAlive();

    /// <summary>
    /// Notes the value when the link is read, not when it is made, so a link that is never used
    /// leaves no trace in m_Reads.
    /// </summary>
    private ObjectLink Loader(string value) => new($"{value}.txt", _ =>
        {
            m_Reads.Add(value);
            return value;
        });

    /// <summary>
    /// Returns the report without a Tick, as the tests that use it expect the claim to be settled
    /// when the call ends.
    /// </summary>
    private AsyncProcessReport Load(DependencyClaim claim)
    {
        var report = new AsyncProcessReport();
        Assets.CreateAssetManagementBridge(claim, report);
        return report;
    }

    private sealed class Piece : SubView;
}
