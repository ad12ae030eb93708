using System.Globalization;

namespace Lumo.Game.Social;

/// <summary>Reads the server's time stamps, which count seconds since 1970 in UTC.</summary>
public static class Stamps
{
    public static DateTime ToDate(this long unixStamp) => DateTime.UnixEpoch.AddSeconds(unixStamp);

    public static string ToDateString(this long unixStamp, string format) => unixStamp.ToDate().ToString(format, CultureInfo.InvariantCulture);
}
