using System.Runtime.Versioning;

namespace Vornedo.Desktop;

/// <summary>
/// Where the settings file is, found one name at a time, so that nothing is followed or used that another account
/// could have put on the way or changed. Each folder on the way, each link and the file must belong to the user or to
/// root, and none of them may be open to the writing of other accounts, but for a shared folder with the sticky bit,
/// as the temporary one is: there no account can remove or rename an entry of another, so such a folder may lie on the
/// way. The folders where the saves make and move files, the path's and that of the file a link leads to, may not be
/// shared even so. A way found so can be changed by the user and root alone, and the saves then take it by its names.
/// </summary>
/// <param name="Folder">The path's folder, named with no link in the way: the one that is locked.</param>
/// <param name="FolderIdentity">What tells that folder from any other put at its name, where it exists.</param>
/// <param name="Target">The path itself, or the file that it leads to when it is a link.</param>
/// <param name="Unsafe">What another account could have put on the way or changed, where there is such a thing.</param>
internal sealed record SettingsPlace(string Folder, (uint, uint, ulong)? FolderIdentity, string Target, string? Unsafe)
{
    // A group of the user's own is open to no one else where no other account is in it.
    [UnsupportedOSPlatform("windows")]
    private static readonly Lazy<bool> OwnGroupIsPrivate = new(() =>
        Libc.Members(Libc.Group()) is { } members
        && members.All(member => member == Environment.UserName)
        && !Libc.OthersOfGroup(Libc.Group(), Libc.User()));

    /// <summary>The place of the settings at the path, with the folders that hold it made if missing.</summary>
    public static SettingsPlace Find(string path, bool makeFolder) =>
        OperatingSystem.IsLinux() ? Walk(path, makeFolder) : Unchecked(path, makeFolder);

    [UnsupportedOSPlatform("windows")]
    private static SettingsPlace Walk(string path, bool makeFolder)
    {
        var full = Path.GetFullPath(path);
        var name = Path.GetFileName(full);
        var way = new Way(Libc.User());
        Libc.TryStat("/", out var root);
        way.Check("/", root);
        var folder = way.Follow("/", Path.GetDirectoryName(full)!, makeFolder);
        way.Unshared(folder);
        var entry = Path.Join(folder, name);
        var target = way.Follow(folder, name, make: false);
        if (target != entry)
            way.Unshared(Path.GetDirectoryName(target)!);
        var isFolder = Libc.TryStat(folder, out var found) && found.IsFolder;
        if (makeFolder && !isFolder && way.Unsafe is null)
            throw new IOException($"{folder} is not a folder");
        return new(folder, isFolder ? found.Identity : null, target == entry ? path : target, way.Unsafe);
    }

    /// <summary>Outside Linux, the way as it is.</summary>
    private static SettingsPlace Unchecked(string path, bool makeFolder)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (makeFolder)
            Directory.CreateDirectory(folder);
        var target = new FileInfo(path) is { LinkTarget: not null } link
            ? link.ResolveLinkTarget(returnFinalTarget: true)!.FullName
            : path;
        return new(folder, null, target, null);
    }

    [UnsupportedOSPlatform("windows")]
    private static bool OpenToOthers(Libc.Status entry) =>
        entry.Permissions.HasFlag(UnixFileMode.OtherWrite)
        || (entry.Permissions.HasFlag(UnixFileMode.GroupWrite)
            && !(entry.Group == Libc.Group() && OwnGroupIsPrivate.Value));

    /// <summary>A walk along the names of a path, which stops at the first that another account could change.</summary>
    [UnsupportedOSPlatform("windows")]
    private sealed class Way(uint user)
    {
        // As many links as the system itself follows on one path.
        private const int MostLinks = 40;

        private int links;

        public string? Unsafe { get; private set; }

        /// <summary>
        /// Where the path leads from a folder already checked, named with no link in the way. The names from the first
        /// that is missing on are joined as they are, unless folders are to be made for them.
        /// </summary>
        public string Follow(string from, string path, bool make)
        {
            var names = new Stack<string>();
            var real = Push(names, path, from);
            while (Unsafe is null && names.TryPop(out var name))
            {
                if (name == "..")
                {
                    // Its folder was checked on the way here.
                    real = Path.GetDirectoryName(real) ?? real;
                    continue;
                }
                var next = Path.Join(real, name);
                if (!Libc.TryStat(next, out var entry))
                {
                    if (!make)
                        return Path.Join([next, .. names]);
                    // One that another process makes at the same moment is checked as any other.
                    Libc.MakePrivateFolder(next);
                    if (!Libc.TryStat(next, out entry))
                        throw new IOException($"{next} was gone as soon as it was made");
                }
                Check(next, entry);
                if (!entry.IsLink)
                    real = next;
                else if (++links > MostLinks)
                    return next; // a loop, which the read then fails on
                else
                    real = Push(names, new FileInfo(next).LinkTarget ?? throw new IOException($"{next} changed"), real);
            }
            return real;
        }

        public void Check(string name, Libc.Status entry)
        {
            var kind = entry.IsLink ? "link" : entry.IsFolder ? "folder" : "file";
            if (entry.Owner != user && entry.Owner != 0)
                Unsafe ??= $"the {kind} {name} belongs to another account";
            // The mode of a link means nothing, and a pipe or a device is never read.
            else if (((entry.IsFolder && !entry.Permissions.HasFlag(UnixFileMode.StickyBit)) || entry.IsFile)
                && OpenToOthers(entry))
                Unsafe ??= $"the {kind} {name} can be written by other accounts";
        }

        /// <summary>A folder where files are made and moved, which may not be shared even when sticky.</summary>
        public void Unshared(string folder)
        {
            if (Unsafe is null && Libc.TryStat(folder, out var entry) && entry.IsFolder && OpenToOthers(entry))
                Unsafe = $"the folder {folder} can be written by other accounts";
        }

        /// <summary>Puts the names of the path on the stack, and tells the folder they start from.</summary>
        private static string Push(Stack<string> names, string path, string from)
        {
            foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries).Reverse())
            {
                if (name != ".")
                    names.Push(name);
            }
            return path.StartsWith('/') ? "/" : from;
        }
    }
}
