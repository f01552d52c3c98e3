/*
 * Checks how GraphicsCard.AnyIn judges a folder of devices, using a temporary folder filled with
 * made-up entries in place of the system's own.
 */
using Fiveside.Desktop;

namespace Fiveside.Tests.Desktop;

public class GraphicsCardTests
{
    /// <summary>
    /// Folders alone do not count, not even dri with a subfolder; it takes an entry such as card0
    /// or renderD128 inside it, or one of the other device names at the top.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(false, "null", "tty0", "shm/")]
    [InlineData(false, "dri/")]
    [InlineData(false, "dri/by-path/")]
    [InlineData(true, "dri/card0")]
    [InlineData(true, "dri/renderD128")]
    [InlineData(true, "nvidiactl", "nvidia0")]
    [InlineData(true, "dxg")]
    public void OnlyADeviceOfACardCountsAsOne(bool fitted, params string[] entries)
    {
        var devices = Directory.CreateTempSubdirectory("devices").FullName;
        try
        {
            foreach (var entry in entries)
            {
                var path = Path.Combine(devices, entry);
                // A trailing slash asks for an empty folder, anything else for an empty file along
                // with the folders above it.
                if (entry.EndsWith('/'))
                    Directory.CreateDirectory(path);
                else
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                    File.WriteAllBytes(path, []);
                }
            }
            Assert.Equal(fitted, GraphicsCard.AnyIn(devices));
        }
        finally
        {
            Directory.Delete(devices, recursive: true);
        }
    }

    [Fact]
    public void AMissingFolderHoldsNoCard() =>
        Assert.False(GraphicsCard.AnyIn(Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"))));
}
