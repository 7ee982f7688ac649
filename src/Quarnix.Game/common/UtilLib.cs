namespace Quarnix.Game;

/// <summary>Small helpers for labels and interface objects.</summary>
public static class UtilLib
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 60 * SecondsPerMinute;
    private const int SecondsPerDay = 24 * SecondsPerHour;

    /// <summary>The plain number, or whole thousands ("120K") once it needs more than the given digits.</summary>
    public static string GetFormattedValue(int val, int approxDigits) =>
        val >= MathF.Pow(10, approxDigits) ? $"{val / 1000}K" : $"{val}";

    /// <summary>"1st", "2nd", "11th" and so on.</summary>
    public static string GetOrdinal(int num) => (num / 10 % 10, num % 10) switch
    {
        (1, _) => $"{num}th",
        (_, 1) => $"{num}st",
        (_, 2) => $"{num}nd",
        (_, 3) => $"{num}rd",
        _ => $"{num}th",
    };

    /// <summary>A duration in its two largest neighbouring units, such as "1d 3h" or "1m 30s".</summary>
    public static string GetFormattedTime(int sec) => FormatDuration(sec, "dhms");

    /// <summary>As <see cref="GetFormattedTime"/>, with minutes as the smallest unit.</summary>
    public static string GetFormattedTimeNoSeconds(int sec) => FormatDuration(sec, "dhm");

    /// <summary>The moment of a Unix time stamp, which counts in UTC, on this device's clock.</summary>
    public static DateTime TimestampToDateTimeUTC(double timestamp) =>
        DateTime.UnixEpoch.AddSeconds(timestamp).ToLocalTime();

    /// <summary>Lays a subtree out now, for callers that need its sizes before the frame ends.</summary>
    public static void UpdateLayout(RectObject? root) => root?.RebuildLayout();

    /// <summary>Turns an object about z so that its x axis points at the target.</summary>
    public static void LookAt2D(SceneObject subject, Vector2 target)
    {
        var angle = MathF.Atan2(target.Y - subject.Position.Y, target.X - subject.Position.X);
        subject.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
    }

    private static string FormatDuration(int sec, string units)
    {
        sec = Math.Max(sec, 0);
        ReadOnlySpan<int> allParts =
        [
            sec / SecondsPerDay,
            sec % SecondsPerDay / SecondsPerHour,
            sec % SecondsPerHour / SecondsPerMinute,
            sec % SecondsPerMinute,
        ];
        var parts = allParts[..units.Length];
        var first = parts.IndexOfAnyExcept(0);
        if (first < 0)
        {
            return $"0{units[^1]}";
        }

        var next = first + 1;
        return next < parts.Length && parts[next] != 0
            ? $"{parts[first]}{units[first]} {parts[next]}{units[next]}"
            : $"{parts[first]}{units[first]}";
    }
}
