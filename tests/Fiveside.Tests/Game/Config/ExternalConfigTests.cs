/*
 * Starts a game with a given text as its cached external config and checks what becomes of the
 * shop offers and of the cache itself.
 */
namespace Fiveside.Tests.Game.Config;

public sealed class ExternalConfigTests
{
    [Fact]
    public void CachedOffersUpdateTheirRowOrJoinTheEnd()
    {
        using var game = Launch(
            """{"special_offers":[{"m_Id":"New"},{"m_Id":"StarterPack_001","m_Duration":77,"m_RayPosition":9}]}"""
        );
        var offers = game.GetCH<ShopCH>().SpecialOffers;
        // The known offer keeps its first row and takes the cached duration, but its RayPosition
        // stays 0 despite the 9 in the cache.
        Assert.Equal(("StarterPack_001", 77, 0), (offers[0].Id, offers[0].Data.m_Duration, offers[0].RayPosition));
        Assert.Equal("New", offers[^1].Id);
    }

    [Fact]
    public void ADamagedCacheIsReplacedAndDoesNotBlockTheLaunch()
    {
        using var game = Launch("{\"special_offers\":[{");
        Assert.NotEmpty(game.GetCH<ShopCH>().SpecialOffers);
        Assert.NotNull(
            Json.Read<ExternalConfig>(Host.Current.Preferences.GetString(LocalGameConfigTPA.EXTERNAL_CONFIG_KEY))
        );
    }

    /// <summary>
    /// The cache has to be in the save before Start. The caller owns the returned session and
    /// disposes of it.
    /// </summary>
    private static GameSession Launch(string cache)
    {
        var log = new MemoryLog();
        var game = new GameSession(log) { Save = { [LocalGameConfigTPA.EXTERNAL_CONFIG_KEY] = cache } }
            .Start()
            .Loaded();
        Assert.Empty(log.Exceptions);
        return game;
    }
}
