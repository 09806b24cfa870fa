using System.Text.Json;
using Tovin.Generic;

namespace Tovin.Engine;

/// <summary>Loads data assets.</summary>
public static class ScriptableObjectUtils
{
    /// <summary>Only an editor can reach assets by their project path; the running game finds nothing there.</summary>
    public static M? LoadFromAsset<M>(string assetPath) where M : class => null;

    /// <summary>A registered resource or a JSON data file; null when there is none, or it cannot be read.</summary>
    public static M? LoadFromResource<M>(string resourcePath) where M : class
    {
        var resources = World.Current.Resources;
        return resources.Load<M>(resourcePath) ?? Utils.TryFunc(
            () => resources.LoadText(resourcePath) is { } json ? JsonSerializer.Deserialize<M>(json) : null,
            fault => Log.Error($"Resource '{resourcePath}' is malformed: {fault.Message}"));
    }
}
