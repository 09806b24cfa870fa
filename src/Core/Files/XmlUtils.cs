/*
 * Saves and loads objects as indented XML through XmlSerializer, with both directions building the
 * file name in FileOf, so callers pass it without the extension.
 */
using System.Xml;
using System.Xml.Serialization;

namespace Tovin.Generic;

public static class XmlUtils
{
    public const string XmlPostfix = ".xml";

    public static void SaveFile<T>(string path, string filename, T obj)
    {
        Directory.CreateDirectory(path);
        // Replaces an existing file of that name.
        using var writer = XmlWriter.Create(FileOf(path, filename), new XmlWriterSettings { Indent = true });
        // The single empty namespace keeps the default xsi and xsd declarations out of the root
        // element.
        new XmlSerializer(typeof(T)).Serialize(writer, obj, new XmlSerializerNamespaces([XmlQualifiedName.Empty]));
    }

    public static T? LoadFile<T>(string path, string filename)
    {
        var file = FileOf(path, filename);
        if (File.Exists(file))
        {
            // ReadFromStream takes over the stream and closes it; malformed XML throws instead of
            // giving the default.
            return ReadFromStream<T>(File.OpenRead(file));
        }

        Log.Error($"Couldn't find file \"{filename}{XmlPostfix}\" at \"{path}\"!");
        return default;
    }

    /// <summary>Closes the stream, whatever happens.</summary>
    public static T? ReadFromStream<T>(Stream stream)
    {
        using (stream)
        {
            using var reader = XmlReader.Create(stream);
            return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
        }
    }

    private static string FileOf(string path, string filename) => $"{path}/{filename}{XmlPostfix}";
}
