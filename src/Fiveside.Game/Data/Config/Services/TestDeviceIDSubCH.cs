/*
 * Exposes one row of the device list read-only; ServiceGlobalsCH.IsTestDevice compares its two ids
 * with those of the running device.
 */
namespace Fiveside.Game.Data.Config.Services;

/// <summary>A device that gets the developer panels.</summary>
public sealed class TestDeviceIDSubCH(
    TestDeviceIDSubCHData data,
    GlobalDataManager.DataContext context,
    ServiceGlobalsCH main
) : ModelSubCH<TestDeviceIDSubCHData, ServiceGlobalsCH>(data, context, main)
{
    public string AdvertisingId => Data.m_AdvertisingId;
    public string DeviceId => Data.m_DeviceId;
    /// <summary>
    /// When false, the row is ignored whatever its ids are.
    /// </summary>
    public bool IsTestDevice => Data.m_IsTestDevice;
}

/// <summary>The record behind <see cref="TestDeviceIDSubCH"/>.</summary>
public sealed class TestDeviceIDSubCHData
{
    /// <summary>
    /// Left empty, this id matches no device, and the other id decides alone.
    /// </summary>
    public string m_AdvertisingId = "";
    public string m_DeviceId = "";
    public bool m_IsTestDevice;
}
