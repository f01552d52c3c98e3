using System.Runtime.InteropServices;

namespace Fiveside.Engine.Storage;

/// <summary>The few calls of the C library that .NET does not offer: opening without waiting, and whole-folder locks.</summary>
internal static class Posix
{
    private const int ReadOnly = 0;
    private const int NotPermitted = 1;
    private const int AlreadyThere = 17;
    private const int CrossDevice = 18;
    private const int TooManyLinks = 31;
    private const int NotSupported = 95;
    private const int WriteOnly = 1;
    private const int NotThere = 2;
    private const int NoReaderOnPipe = 6;
    private const int NotImplemented = 38;
    private const int EmptyPath = 0x1000;
    private const int TypeOnly = 0x1;
    private const int FileNumber = 0x100;
    private const int NoFollow = 0x100;
    private const int CurrentFolder = -100;
    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;
    private const int LockExclusive = 2;
    private const int LockNoWait = 4;
    private const int WouldBlock = 11;
    private const int WouldBlockOnMac = 35;

    public static bool IsAvailable =>
        OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD();

    // The flag values differ between kernels; both keep the descriptor out of child processes.
    private static int NoWait => OperatingSystem.IsLinux() ? 0x800 : 0x4;
    private static int Append => OperatingSystem.IsLinux() ? 0x400 : 0x8;
    private static int CloseOnExec =>
        OperatingSystem.IsLinux() ? 0x80000
        : OperatingSystem.IsMacOS() ? 0x1000000
        : 0x100000;

    /// <summary>Opens for reading without waiting for a writer, as a named pipe would have it.</summary>
    public static SafeHandleOf OpenWithoutWaiting(string path) => Open(path, ReadOnly | NoWait | CloseOnExec);

    /// <summary>
    /// Opens an existing file for appending without waiting: a named pipe that nobody reads is refused at once, and one
    /// that somebody reads is refused by <see cref="IsRegularFile"/>.
    /// </summary>
    public static SafeHandleOf OpenToAppendWithoutWaiting(string path)
    {
        var descriptor = OpenFile(path, WriteOnly | Append | NoWait | CloseOnExec);
        if (descriptor >= 0)
            return new(descriptor);
        var error = Marshal.GetLastPInvokeError();
        throw error switch
        {
            NotThere => new FileNotFoundException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", path),
            NoReaderOnPipe => new IOException($"{System.IO.Path.GetFileName(path)} is not a regular file.", error),
            _ => Failure(error, path),
        };
    }

    /// <summary>
    /// Whether an open descriptor is a regular file, as the system knows it. Only Linux is asked; elsewhere a file that
    /// can be sought through passes, which is every file but pipes and sockets.
    /// </summary>
    public static bool? IsRegularFile(Microsoft.Win32.SafeHandles.SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var status = new byte[256];
        try
        {
            if (Statx((int)handle.DangerousGetHandle(), "", EmptyPath, TypeOnly, status) != 0)
            {
                // A kernel from before 2017 cannot say; seeking through the file is then the test.
                var error = Marshal.GetLastPInvokeError();
                return error == NotImplemented ? null : throw Failure(error, "status");
            }
        }
        catch (EntryPointNotFoundException)
        {
            // Nor can a C library from before 2018.
            return null;
        }

        // The mode is a 16-bit field at the same place on every architecture.
        return (BitConverter.ToUInt16(status, 28) & TypeBits) == RegularFile;
    }

    /// <summary>An exclusive lock that the system lets go of when the process ends, however it ends.</summary>
    /// <returns>False when another process holds it.</returns>
    public static bool TryLock(SafeHandleOf handle)
    {
        if (Flock(handle.Descriptor, LockExclusive | LockNoWait) == 0)
            return true;
        var error = Marshal.GetLastPInvokeError();
        return error is WouldBlock or WouldBlockOnMac ? false : throw Failure(error, "lock");
    }

    /// <summary>
    /// Gives a file a second name, only where nothing has it: true when made, false when the name is taken, and null
    /// when the file system makes no such names (or the file refuses one), which leaves the caller to move it its own way.
    /// </summary>
    public static bool? TryLinkNew(string from, string to)
    {
        if (Link(from, to) == 0)
            return true;
        var error = Marshal.GetLastPInvokeError();
        return error switch
        {
            AlreadyThere => false,
            NotPermitted or CrossDevice or TooManyLinks or NotSupported or NotImplemented => null,
            _ => throw Failure(error, to),
        };
    }

    /// <summary>
    /// Whether two names are names of one file, as the system knows it (a link to a link is not followed). Null where
    /// the system cannot say, or either name holds nothing.
    /// </summary>
    public static bool? IsSameFile(string a, string b)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            return Identity(a) is { } first && Identity(b) is { } second ? first == second : null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    // The device and the file's number on it, at fixed places on every architecture.
    private static (ulong File, uint Major, uint Minor)? Identity(string path)
    {
        var status = new byte[256];
        if (Statx(CurrentFolder, path, NoFollow, FileNumber, status) != 0)
            return null;
        return (
            BitConverter.ToUInt64(status, 32),
            BitConverter.ToUInt32(status, 136),
            BitConverter.ToUInt32(status, 140)
        );
    }

    private static SafeHandleOf Open(string path, int flags)
    {
        var descriptor = OpenFile(path, flags);
        return descriptor >= 0 ? new(descriptor) : throw Failure(Marshal.GetLastPInvokeError(), path);
    }

    private static IOException Failure(int error, string subject) =>
        new($"{subject}: {Marshal.GetPInvokeErrorMessage(error)}", error);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(
        int descriptor,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        int mask,
        [Out] byte[] status
    );

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(int descriptor, int operation);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string to
    );

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);

    /// <summary>A descriptor that is closed once.</summary>
    internal sealed class SafeHandleOf(int descriptor) : IDisposable
    {
        private int m_Descriptor = descriptor;

        public int Descriptor => m_Descriptor >= 0 ? m_Descriptor : throw new ObjectDisposedException(nameof(Posix));

        /// <summary>Hands the descriptor to a handle that will close it.</summary>
        public Microsoft.Win32.SafeHandles.SafeFileHandle Release()
        {
            var handle = new Microsoft.Win32.SafeHandles.SafeFileHandle(Descriptor, ownsHandle: true);
            m_Descriptor = -1;
            return handle;
        }

        public void Dispose()
        {
            if (m_Descriptor >= 0)
                Close(m_Descriptor);
            m_Descriptor = -1;
        }
    }
}
