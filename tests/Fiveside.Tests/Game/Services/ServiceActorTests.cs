/*
 * Checks, in a running game, which actors each service creates, and how the default actor for odds
 * and ends behaves next to the desktop one. The first test reaches the services by reflection from
 * a table of types; the second calls them directly.
 */
namespace Fiveside.Tests.Game.Services;

public sealed class ServiceActorTests : GameTest
{
    /// <summary>
    /// The names are compared in sequence, so their order here is part of the expectation, as are
    /// missing or doubled actors.
    /// </summary>
    public static TheoryData<Type, string[]> Actors =>
        new()
        {
            { typeof(StatsRecorderTP), [nameof(StatsRecorderTPA)] },
            { typeof(MiscTP), [nameof(DefaultMiscTPA), nameof(MiscTPA)] },
            { typeof(LocalNotificationsTP), [nameof(LocalNotificationsTPA)] },
            { typeof(GiftCodeTP), [nameof(GiftCodeTPA)] },
            { typeof(GameServicesTP), [nameof(GameServicesUMTPA)] },
            { typeof(CloudSaveTP), [nameof(CloudSaveUMTPA)] },
        };

    [Theory]
    [MemberData(nameof(Actors))]
    public void EachServiceMakesOneActorOfEachOfItsKinds(Type service, string[] actors)
    {
        // Get takes the service as a type argument, known here only at run time, so the call is
        // built by reflection. GetField without flags finds public fields only, so m_ActorsTPList
        // must stay public.
        var found = typeof(ThirdPartyServiceHandler)
            .GetMethod(nameof(ThirdPartyServiceHandler.Get))!
            .MakeGenericMethod(service)
            .Invoke(Game.Router.Services, null)!;
        var list = (System.Collections.IEnumerable)service.GetField("m_ActorsTPList")!.GetValue(found)!;

        Assert.Equal(actors, list.Cast<object>().Select(actor => actor.GetType().Name));
    }

    [Fact]
    public void TheDefaultOddsAndEndsStandAsideForTheDesktopAndShareNothing()
    {
        var misc = Game.Router.Services.Get<MiscTP>();
        misc.NativeDialogPopup("Title", "Shown by the desktop");
        Game.Wait(0.2);
        Assert.NotNull(Game.Stage.Root.Find<DialogSheet>());

        var (errors, completed) = (new List<string>(), false);
        // Sharing must both report the error and call the completion, before it returns; a caller
        // waiting for completion would otherwise hang.
        misc.Get<DefaultMiscTPA>()!.ShareScreenshot("text", () => completed = true, errors.Add);
        Assert.True(completed);
        Assert.Equal(["There is no way of sharing here."], errors);
        Assert.False(misc.Get<DefaultMiscTPA>()!.OpenURL(new("https://example.org")));
    }
}
