/*
 * Converts through PlainJson, with the Batch methods using bare arrays and the others going
 * through Wrapper.
 */
namespace Fendlewick.Game;

/// <summary>Reads and writes arrays, bare or wrapped as <c>{"Items":[...]}</c>.</summary>
public static class JsonHelper
{
    /// <summary>
    /// Both a null result and absent Items give an empty array, so callers never receive null.
    /// </summary>
    public static T[] FromJson<T>(string json) => PlainJson.Read<Wrapper<T>>(json)?.Items ?? [];

    public static List<T> FromJsonBatch<T>(string json) => PlainJson.Read<List<T>>(json) ?? [];

    public static string ToJson<T>(List<T> list) => ToJson(list.ToArray());

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        PlainJson.Write(new Wrapper<T> { Items = array }, prettyPrint);

    public static string ToJsonBatch<T>(List<T> list) => PlainJson.Write(list);

    public sealed class Wrapper<T>
    {
        /// <summary>
        /// The field's name is the key in the JSON, so renaming it changes the format.
        /// </summary>
        public T[]? Items;
    }
}
