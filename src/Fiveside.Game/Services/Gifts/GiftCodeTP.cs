/*
 * Turns a typed gift code into a GiftCodeResult, either from the server or from a built-in table.
 * GiftCodeTP passes each call to its actor; GiftCodeTPA sends a request and translates the answer
 * with Interpret and ReadGifts, or looks the code up in TestGifts. The outcome travels in the
 * caller's report, whose subject is set before the report is completed, so that whoever hears the
 * completion finds the result there. Gifts are only described here, not granted.
 */
using System.Text.Json;

namespace Fiveside.Game.Services.Gifts;

/// <summary>Checks gift codes. The result is the subject of the report.</summary>
public sealed class GiftCodeTP(ThirdPartyContext context) : ThirdPartyService<GiftCodeThirdPartyActor>(context)
{
    /// <summary>
    /// The first actor in the list does the work, so the list must not be empty when a code is
    /// asked.
    /// </summary>
    private GiftCodeThirdPartyActor Actor => m_ActorsTPList[0];

    public void AskServer(string code, AsyncProcessReport report) => Actor.AskServer(code, report);

    /// <summary>Looks in the built-in codes, which only a test device knows. The report always completes OK.</summary>
    public void AskTestCodes(string code, AsyncProcessReport report) => Actor.AskTestCodes(code, report, IsTestDevice);
}

/// <summary>Where gift codes are checked.</summary>
public abstract class GiftCodeThirdPartyActor(ThirdPartyContext context) : ThirdPartyActor(context)
{
    /// <summary>Completes the report with the result as its subject: OK for gifts, <see cref="ErrorTypes.NotFind"/> else.</summary>
    public abstract void AskServer(string code, AsyncProcessReport report);

    public abstract void AskTestCodes(string code, AsyncProcessReport report, bool isTestDevice);
}

/// <summary>Asks the maker's server through the server service, and knows the developers' codes.</summary>
public sealed class GiftCodeTPA(ThirdPartyContext context) : GiftCodeThirdPartyActor(context)
{
    public override void AskServer(string code, AsyncProcessReport report)
    {
        // No code is blank, so the server is spared the question, and the player is not told that it is out of reach.
        if (string.IsNullOrWhiteSpace(code))
        {
            Services
                .Get<DesktopTP>()
                .Later(() =>
                {
                    report.SetProcessSubject(GiftCodeResult.Failed(GiftCodeError.ERR_UNKNOWN_CODE));
                    report.CompleteProcess(ErrorTypes.NotFind);
                });
            return;
        }
        Services
            .Get<ExternalServerTP>()
            .Request(ServerRequestType.GiftCode, [new("code", code)], answer =>
            {
                // Whatever is not a success completes as NotFind, so the reason, such as an
                // expired code or no connection, is found only in the subject's Error.
                var result = Interpret(answer);
                report.SetProcessSubject(result);
                report.CompleteProcess(result.Type == GiftCodeType.SUCCESS ? ErrorTypes.OK : ErrorTypes.NotFind);
            });
    }

    public override void AskTestCodes(string code, AsyncProcessReport report, bool isTestDevice) =>
        Services
            .Get<DesktopTP>()
            .Later(() =>
            {
                // Off a test device the table is not consulted, and a built-in code gets the same
                // answer as a mistyped one.
                report.SetProcessSubject(
                    isTestDevice && TestGifts(code) is { } gifts
                        ? new GiftCodeResult { Gifts = gifts }
                        : GiftCodeResult.Failed(GiftCodeError.ERR_UNKNOWN_CODE)
                );
                // OK even for an unknown code, unlike AskServer, so the caller has to look at the
                // result's Type.
                report.CompleteProcess(ErrorTypes.OK);
            });

    /// <summary>
    /// The text of the answer matters only for Success, where it holds the gifts, and for Error,
    /// where it names the reason. A reason not listed, or another answer code, ends as
    /// ERR_UNKNOWN_ERROR.
    /// </summary>
    private static GiftCodeResult Interpret(ServerAnswer answer) =>
        (answer.code, answer.content) switch
        {
            (ServerAnswer.Success, var content) => ReadGifts(content ?? ""),
            (ServerAnswer.Unreachable, _) => GiftCodeResult.Failed(GiftCodeError.ERR_NO_INTERNET_CONNECTION),
            (ServerAnswer.Error, "ERR_EXPIRED_CODE") => GiftCodeResult.Failed(GiftCodeError.ERR_EXPIRED),
            (ServerAnswer.Error, "ERR_NO_CODE_REMAINING") => GiftCodeResult.Failed(GiftCodeError.ERR_ALREADY_USED),
            (ServerAnswer.Error, "ERR_UNKNOWN_CODE_REWARD") => GiftCodeResult.Failed(GiftCodeError.ERR_UNKNOWN_CODE),
            _ => GiftCodeResult.Failed(GiftCodeError.ERR_UNKNOWN_ERROR),
        };

    /// <summary>
    /// Unusable entries are dropped and the rest still count: of two gifts, one with type 99, which
    /// the enum lacks, only the other is given. If none is left the code fails with
    /// ERR_UNKNOWN_ERROR, while content that is not valid JSON gives UNDEFINED.
    /// </summary>
    private static GiftCodeResult ReadGifts(string content)
    {
        try
        {
            var gifts = Json.Read<List<Gift>>(content)
                .FindAll(gift => gift?.Value is not null && Enum.IsDefined(gift.Type));
            return gifts.Count > 0 ? new() { Gifts = gifts } : GiftCodeResult.Failed(GiftCodeError.ERR_UNKNOWN_ERROR);
        }
        catch (JsonException)
        {
            return GiftCodeResult.Failed(GiftCodeError.UNDEFINED);
        }
    }

    /// <summary>
    /// Case is ignored but blanks are not: "coins" matches, " coins" does not. Null means an
    /// unknown code. Ids are taken from the shop configuration at the time of asking, and KITBAG
    /// needs at least one joker token there.
    /// </summary>
    private List<Gift>? TestGifts(string code) =>
        code.ToUpperInvariant() switch
        {
            "COINS" => [new(GiftType.SC, "3600")],
            "GEMS" => [new(GiftType.HC, "500")],
            "KITBAG" =>
            [
                new(GiftType.Energy, "10"),
                new(GiftType.CUP, "50"),
                new(GiftType.SKILL_TOKEN, "5", 1),
                new(GiftType.R_TOKEN, "5", 1),
                new(GiftType.JOKER_TOKEN, "5", Config.GetCH<ShopCH>().JokerTokens[0].Id),
            ],
            "CHESTS" => [.. Config.GetCH<ShopCH>().ChestIds.Select(id => new Gift(GiftType.Chest, id))],
            "KEY" => [new(GiftType.ChestKey, "1", Config.GetCH<ShopCH>().VipConfig.FreeChestKeyId)],
            "STAR" =>
            [
                .. Config
                    .GetCH<ShopCH>()
                    .m_SpecialOfferPlayerHandlers.Take(1)
                    .Select(player => new Gift(GiftType.Player, $"{player.Id}")),
            ],
            "HQ" => [new(GiftType.ClubBuilding, "3", (int)BuildingType.HQ)],
            "VIP" => [new(GiftType.VIP, "1")],
            "NOVIP" => [new(GiftType.VIP, "0")],
            "TIMERS" => [new(GiftType.ResetTimers, ""), new(GiftType.ResetRevenueDate, "")],
            _ => null,
        };
}
