using System.Text;
using System.Xml;
using StandardSerializer = System.Xml.Serialization.XmlSerializer;

namespace Fendlewick.Game;

/// <summary>Keeps an object of a plain data class in an XML file. Errors of the file system reach the caller.</summary>
public static class XmlSerializer
{
    /// <summary>False, with any earlier file left as it was, when the object cannot be written as XML.</summary>
    public static bool Serialize<T>(T data, string path)
    {
        using var xml = new MemoryStream();
        try
        {
            using var writer = XmlWriter.Create(xml, new XmlWriterSettings { Encoding = new UTF8Encoding(), Indent = true });
            new StandardSerializer(typeof(T)).Serialize(writer, data);
        }
        catch (Exception error) when (error is InvalidOperationException or NotSupportedException)
        {
            return false;
        }
        AtomicFile.WriteBytes(path, xml.ToArray());
        return true;
    }

    /// <summary>Null when the file is missing or holds something else.</summary>
    public static T? Deserialize<T>(string path) where T : class
    {
        if (!File.Exists(path)) return null;
        using var file = File.OpenText(path);
        try
        {
            using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            return new StandardSerializer(typeof(T)).Deserialize(reader) as T;
        }
        catch (Exception error) when (error is InvalidOperationException or NotSupportedException or XmlException)
        {
            return null;
        }
    }
}
