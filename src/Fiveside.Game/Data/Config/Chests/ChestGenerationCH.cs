/*
 * Wraps the chest rows in handlers and finds a chest by its id, by its key or by a random pick
 * among the free ones.
 */
namespace Fiveside.Game.Data.Config.Chests;

/// <summary>The chests and the tables their contents are drawn from.</summary>
public sealed class ChestGenerationCH : ModelCH<ChestGenerationCHData>
{
    public List<ChestSubCH> ChestHandlers { get; private set; } = [];
    public int NbTokenToUnlock => Data.m_NbTokenToUnlock;

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        ChestHandlers = Data.m_Chests.Wrap(row => new ChestSubCH(row, Context, this));
        // Until this runs, a chest has no item handlers, and its coin and skill ranges, which
        // index them, would throw.
        ChestHandlers.ForEach(chest => chest.BuildSubHandlers());
    }

    public ChestSubCH? GetChestConfigById(string? chestId) => ChestHandlers.Find(chest => chest.ChestId == chestId);

    public ChestSubCH? GetChestConfigByKeyId(int keyId) => ChestHandlers.Find(chest => chest.ChestKeyId == keyId);

    /// <summary>
    /// Free chests are equally likely here; with none in the table the result is an empty string,
    /// not null.
    /// </summary>
    public string GetRandomFreeChestId() =>
        ChestHandlers.FindAll(chest => chest.Type == ChestType.Free_Chest) is { Count: > 0 } chests
            ? Rand.Pick(chests).ChestId
            : "";

    protected override ChestGenerationCHData CreateBuiltInData() => BuiltInChestGeneration.Create();
}
