using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Vornedo.Desktop;

/// <summary>What Linux tells of files and accounts and .NET does not: who owns an entry, who is in a group.</summary>
[UnsupportedOSPlatform("windows")]
internal static partial class Libc
{
    private const int CurrentFolder = -100;
    private const int NoFollow = 0x100;
    private const int EmptyPath = 0x1000;
    private const uint BasicStats = 0x7ff;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int Taken = 17;
    private const int Interrupted = 4;
    private const int WouldBlock = 11;
    private const int CloseOnExec = 0x80000;
    private const int Exclusive = 2;
    private const int NonBlocking = 4;

    /// <summary>The entry at the path, not where it leads if it is a link; false where there is none.</summary>
    public static bool TryStat(string path, out Status status)
    {
        if (StatX(CurrentFolder, path, NoFollow, BasicStats, out status) == 0)
            return true;
        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchEntry or NotAFolder ? false : throw Failure(path, error);
    }

    /// <summary>The entry that an open file is.</summary>
    public static Status Stat(SafeFileHandle file, string path) =>
        StatX(file, "", EmptyPath, BasicStats, out var status) == 0
            ? status
            : throw Failure(path, Marshal.GetLastPInvokeError());

    /// <summary>Makes a folder that only its owner can enter, whatever the umask, unless there is one.</summary>
    public static void MakePrivateFolder(string path)
    {
        const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        // The umask can only take bits away, so no one else can get in before the mode is set: that puts back those of
        // the owner that it took.
        if (MakeFolder(path, (uint)Private) == 0)
            File.SetUnixFileMode(path, Private);
        else if (Marshal.GetLastPInvokeError() is var error && error != Taken)
            throw Failure(path, error);
    }

    /// <summary>
    /// Opens a folder to read, which makes nothing. The handle is not passed on to the programs the app starts, such as
    /// a browser, which would hold any lock on it as long as they run.
    /// </summary>
    public static SafeFileHandle OpenFolder(string path) =>
        Open(path, CloseOnExec) is var file and >= 0
            ? new SafeFileHandle(file, ownsHandle: true)
            : throw Failure(path, Marshal.GetLastPInvokeError());

    /// <summary>Takes the lock on an open file, unless another open of it holds the lock.</summary>
    public static bool TryLock(SafeFileHandle file, string path)
    {
        if (Flock(file, Exclusive | NonBlocking) == 0)
            return true;
        var error = Marshal.GetLastPInvokeError();
        return error is WouldBlock or Interrupted ? false : throw Failure(path, error);
    }

    public static IOException Failure(string path, int error) =>
        new($"{path}: {Marshal.GetPInvokeErrorMessage(error)}");

    /// <summary>The names of the group's members, or null where the system knows no such group.</summary>
    public static string[]? Members(uint group)
    {
        var found = GetGroup(group);
        if (found == 0)
            return null;
        // struct group: name, password, id, then the members, a list of texts that ends in a null.
        var list = Marshal.ReadIntPtr(found, 3 * IntPtr.Size);
        List<string> members = [];
        for (var at = 0; list != 0; at++)
        {
            var name = Marshal.ReadIntPtr(list, at * IntPtr.Size);
            if (name == 0)
                break;
            members.Add(Marshal.PtrToStringUTF8(name)!);
        }
        return [.. members];
    }

    /// <summary>Whether an account but the given one has the group as its own.</summary>
    public static bool OthersOfGroup(uint group, uint except)
    {
        StartAccounts();
        try
        {
            // struct passwd: name, password, then the account's id and that of its own group.
            for (var account = NextAccount(); account != 0; account = NextAccount())
            {
                if ((uint)Marshal.ReadInt32(account, 2 * IntPtr.Size) != except
                    && (uint)Marshal.ReadInt32(account, 2 * IntPtr.Size + 4) == group)
                    return true;
            }
            return false;
        }
        finally
        {
            EndAccounts();
        }
    }

    [LibraryImport("libc", EntryPoint = "geteuid")]
    public static partial uint User();

    [LibraryImport("libc", EntryPoint = "getegid")]
    public static partial uint Group();

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatX(int folder, string path, int flags, uint mask, out Status status);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatX(SafeFileHandle file, string path, int flags, uint mask, out Status status);

    [LibraryImport("libc", EntryPoint = "mkdir", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeFolder(string path, uint mode);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle file, int operation);

    [LibraryImport("libc", EntryPoint = "getgrgid")]
    private static partial nint GetGroup(uint group);

    [LibraryImport("libc", EntryPoint = "setpwent")]
    private static partial void StartAccounts();

    [LibraryImport("libc", EntryPoint = "getpwent")]
    private static partial nint NextAccount();

    [LibraryImport("libc", EntryPoint = "endpwent")]
    private static partial void EndAccounts();

    /// <summary>The start of struct statx, which is laid out alike on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    public struct Status
    {
        [FieldOffset(20)]
        public uint Owner;

        [FieldOffset(24)]
        public uint Group;

        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Inode;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;

        public readonly UnixFileMode Permissions => (UnixFileMode)(Mode & 0xfff);

        public readonly bool IsLink => (Mode & 0xf000) == 0xa000;

        public readonly bool IsFolder => (Mode & 0xf000) == 0x4000;

        public readonly bool IsFile => (Mode & 0xf000) == 0x8000;

        public readonly (uint, uint, ulong) Identity => (DeviceMajor, DeviceMinor, Inode);
    }
}
