/*
 * Finds a controller's event table among the game's resources by the name of its template, and has
 * CharacterAnimationControllerXmlProxy put the events into the controller. The controller calls
 * RestoreSettings at the start of its Init, before it registers its events, so that the events of
 * the table are the ones registered. Tables in plain files go through XmlUtils instead.
 */
using System.Xml;
using System.Xml.Serialization;
using Tovin.Engine.Extensions;
using Tovin.Generic;

namespace Tovin.Animation;

/// <summary>Reads and writes the event tables, one for each template.</summary>
public static class AnimationXMLSerializer
{
    public const string PathToControllerBackups = ResourcesPrefix + "SavedSettings/CharControllers";
    public const string XmlPostfix = XmlUtils.XmlPostfix;

    /// <summary>
    /// LoadFromResources cuts this many characters off a path, so a path given to it has to begin
    /// with this prefix.
    /// </summary>
    private const string ResourcesPrefix = "/Resources/";

    /// <summary>Without a table, or with a broken one, the controller keeps the events it has.</summary>
    public static void RestoreSettings(BaseAnimationController controller, string? name = null)
    {
        name ??= controller.Node.GetPrefabName();
        CharacterAnimationControllerXmlProxy? table;
        try
        {
            table = LoadFromResources<CharacterAnimationControllerXmlProxy>(PathToControllerBackups, name);
        }
        catch (Exception exception) when (exception is InvalidOperationException or XmlException)
        {
            // XmlSerializer wraps errors in the content in an InvalidOperationException. Other
            // kinds of exception go on to the caller.
            Log.Exception(exception, $"The event table of \"{name}\" is broken");
            return;
        }

        if (table is null)
        {
            Log.Warning($"Couldn't restore settings for \"{name}\" of type \"{typeof(BaseAnimationController)}\"");
        }

        table?.LoadSettings(controller);
    }

    /// <summary>Writes nothing; <see cref="SaveFile{T}"/> writes a table.</summary>
    public static void BackupSettings(BaseAnimationController controller, List<AnimationStateInfo> states, string name)
    {
    }

    public static T? LoadFromResources<T>(string path, string filename) where T : class
    {
        // The path "/Resources/SavedSettings/CharControllers" with the file name "Cat" gives
        // "SavedSettings/CharControllers/Cat", without a postfix.
        var resource = $"{path[ResourcesPrefix.Length..]}/{filename}";
        if (World.Current.Resources.LoadText(resource) is not { } text)
        {
            Log.Warning($"Couldn't find file \"{filename}\" at \"{resource}{XmlPostfix}\"!");
            return null;
        }

        using var reader = XmlReader.Create(new StringReader(text));
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    public static void SaveFile<T>(string path, string filename, T record) => XmlUtils.SaveFile(path, filename, record);

    public static T? LoadFile<T>(string path, string filename) => XmlUtils.LoadFile<T>(path, filename);
}
