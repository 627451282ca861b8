using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fendlewick.Game;

public static partial class REUtility
{
    /// <summary>How single values are written into the level texts and read back, the same in every culture.</summary>
    public static class JSONParsing
    {
        public static void AppendKeyValueJSONPair(string key, string value, StringBuilder builder) =>
            Append(key, Quote(value), builder);

        public static void AppendKeyValueJSONPair(string key, int value, StringBuilder builder) =>
            Append(key, value.ToString(CultureInfo.InvariantCulture), builder);

        public static void AppendKeyValueJSONPair(string key, float value, StringBuilder builder) =>
            Append(key, Number(value), builder);

        public static void AppendKeyValueJSONPair(string key, Vector3 value, StringBuilder builder) =>
            Append(key, Vec3ToJSON(value), builder);

        public static void AppendKeyValueJSONPair(string key, bool value, StringBuilder builder) =>
            Append(key, Quote(value ? bool.TrueString : bool.FalseString), builder);

        public static string Vec3ToJSON(Vector3 vector) =>
            $"\"{TwoDecimals(vector.X)},{TwoDecimals(vector.Y)},{TwoDecimals(vector.Z)}\"";

        /// <exception cref="FormatException">The text does not start with three numbers.</exception>
        public static Vector3 JSONToVec3(string text) => text.Split(',') is [var xs, var ys, var zs, ..]
            && TryParse(xs, out var x) && TryParse(ys, out var y) && TryParse(zs, out var z)
                ? new Vector3(x, y, z)
                : throw new FormatException($"\"{text}\" is not a vector.");

        public static bool SafeParse(JsonTree node, string key, bool defaultValue) =>
            node[key].Exists ? node[key].AsBool : defaultValue;

        public static int SafeParse(JsonTree node, string key, int defaultValue) =>
            node[key].Exists ? node[key].AsInt : defaultValue;

        public static float SafeParse(JsonTree node, string key, float defaultValue) =>
            node[key].Exists ? node[key].AsFloat : defaultValue;

        public static Vector3 SafeParse(JsonTree node, string key, Vector3 defaultValue) =>
            node[key].Exists ? JSONToVec3(node[key].Text) : defaultValue;

        /// <summary>The value of exactly that name; null for any other text.</summary>
        public static T? Named<T>(JsonTree node) where T : struct, Enum =>
            Enum.IsDefined(typeof(T), node.Text) ? Enum.Parse<T>(node.Text) : null;

        /// <exception cref="FormatException">The text names no value.</exception>
        public static T Required<T>(JsonTree node) where T : struct, Enum =>
            Named<T>(node) ?? throw new FormatException($"\"{node.Text}\" is not a {typeof(T).Name}.");

        /// <summary>Finite numbers only, since no other kind could be written.</summary>
        public static bool TryParse(string text, out float number) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

        public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

        public static string TwoDecimals(float value) =>
            value.ToString("F2", CultureInfo.InvariantCulture) is var text and not "-0.00" ? text : "0.00";

        /// <summary>
        /// The number as a level text keeps it, to two decimals. The data holds places and turns so, whether typed, nudged or
        /// read, which keeps what the inspector shows, and the coins worked out from them, the same after a save and a reload.
        /// </summary>
        public static float AsKept(float value) =>
            float.TryParse(TwoDecimals(value), NumberStyles.Float, CultureInfo.InvariantCulture, out var kept) ? kept : 0;

        /// <inheritdoc cref="AsKept(float)"/>
        public static Vector3 AsKept(Vector3 value) => new(AsKept(value.X), AsKept(value.Y), AsKept(value.Z));

        public static string Quote(string text) =>
            $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";

        private static void Append(string key, string json, StringBuilder builder) =>
            builder.Append(Quote(key)).Append(':').Append(json);
    }
}
