namespace Fiveside.Core.Data.Save;

/// <summary>What the framework needs from the save root of the device's user.</summary>
public interface ILocalUserDataHandler
{
    bool IsTestDevice { get; }
}
