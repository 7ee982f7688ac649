using System.Runtime.InteropServices;

namespace Quarnix.Relay;

/// <summary>
/// The process's limit on open files, which every connection counts against. Where the system has no such limit,
/// or it can't be read, both figures are null.
/// </summary>
public static partial class FileLimit
{
    /// <summary>What the process itself keeps open besides connections (its libraries, its log, the runtime's own).</summary>
    public const int Reserve = 256;

    private static int Resource => OperatingSystem.IsLinux() ? 7 : 8;

    private static bool IsKnown => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD();

    public static (long? Soft, long? Hard) Read()
    {
        if (!IsKnown || getrlimit(Resource, out var limit) != 0)
        {
            return (null, null);
        }

        return (Figure(limit.Soft), Figure(limit.Hard));
    }

    /// <summary>Raises the soft limit as far as the hard one allows; gives the soft limit that is then in force.</summary>
    public static long? RaiseToHard()
    {
        if (!IsKnown || getrlimit(Resource, out var limit) != 0)
        {
            return null;
        }

        if (limit.Soft != limit.Hard)
        {
            var raised = limit with { Soft = limit.Hard };
            if (setrlimit(Resource, in raised) == 0)
            {
                return Figure(raised.Soft);
            }
        }

        return Figure(limit.Soft);
    }

    /// <summary>How many connections a process may hold with this many files, after its own.</summary>
    public static int ConnectionsWithin(long? files, int asked) =>
        files is { } known ? (int)Math.Clamp(known - Reserve, 0, asked) : asked;

    /// <summary>The files that this many connections need, with the process's own.</summary>
    public static long FilesFor(long connections) => connections + Reserve;

    private static long? Figure(ulong value) => value >= long.MaxValue ? null : (long)value;

    [StructLayout(LayoutKind.Sequential)]
    private record struct Limit(ulong Soft, ulong Hard);

    [DllImport("libc", SetLastError = true)]
    private static extern int getrlimit(int resource, out Limit limit);

    [DllImport("libc", SetLastError = true)]
    private static extern int setrlimit(int resource, in Limit limit);
}
