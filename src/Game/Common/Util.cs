using System.Globalization;
using System.Text;
using EngineColor = Quorbelin.Engine.Maths.Color;

namespace Quorbelin.Common;

/// <summary>Small conversions, grouped by what they convert.</summary>
public static class Util
{
    public static class Color
    {
        /// <summary>From the six digits "RRGGBB". Alpha is cut down to a byte as the other channels are.</summary>
        public static EngineColor Parse(string hex, float alpha = 1f) =>
            EngineColor.Hex(uint.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture), (byte)(int)(alpha * 255f) / 255f);

        public static string ToHex(EngineColor color, bool hashTag) =>
            $"{(hashTag ? "#" : "")}{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

        private static byte ToByte(float channel) => (byte)MathF.Round(Interp.Clamp01(channel) * 255f);
    }

    /// <summary>Linear mappings that, unlike the engine's, do not clamp.</summary>
    public static class Math
    {
        public static float Normalize(float value, float min, float max) => (value - min) / (max - min);

        public static float Unnormalize(float value, float min, float max) => (max - min) * value + min;
    }

    public static class Screen
    {
        /// <summary>A picture of the whole screen, the UI included.</summary>
        public static Texture Capture() => Picture.OfScreen();
    }

    public static class String
    {
        /// <summary>The text as it survives a trip through UTF-8: half a surrogate pair becomes the replacement character.</summary>
        public static string EncodingUTF8(string str) => Encoding.UTF8.GetString(Encoding.Default.GetBytes(str));

        /// <summary>A factor in percent, without the sign and without a float's stray last digit.</summary>
        public static string Percent(float factor) => (factor * 100f).ToString("G7", CultureInfo.InvariantCulture);
    }

    public static class Time
    {
        public static DateTime FromUnixTimestamp(long timestamp, DateTimeKind dateTimeKind) => Epoch(dateTimeKind).AddSeconds(timestamp);

        public static long ToUnixTimestamp(DateTime dateTime, DateTimeKind dateTimeKind) =>
            (dateTime - Epoch(dateTimeKind)).Ticks / TimeSpan.TicksPerSecond;

        private static DateTime Epoch(DateTimeKind kind) => DateTime.SpecifyKind(DateTime.UnixEpoch, kind);
    }
}
