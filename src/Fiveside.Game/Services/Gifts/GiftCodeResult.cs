/*
 * Carries the outcome of a gift code check: Type tells whether to read Gifts or Error, and Error
 * stays UNDEFINED on success.
 */
namespace Fiveside.Game.Services.Gifts;

public enum GiftCodeType
{
    /// <summary>
    /// Must stay first: a result built without a Type counts as a success.
    /// </summary>
    SUCCESS,
    ERROR,
}

public enum GiftCodeError
{
    UNDEFINED,
    ERR_UNKNOWN_CODE,
    ERR_ALREADY_USED,
    ERR_EXPIRED,
    ERR_NO_INTERNET_CONNECTION,
    ERR_UNKNOWN_ERROR,
}

/// <summary>What a gift code gives, or why it gives nothing.</summary>
public sealed class GiftCodeResult
{
    public GiftCodeType Type;
    public List<Gift> Gifts = [];
    public GiftCodeError Error;

    public static GiftCodeResult Failed(GiftCodeError error) => new() { Type = GiftCodeType.ERROR, Error = error };
}
