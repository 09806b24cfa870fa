using System.Globalization;

namespace Tovin.Tunewick;

/// <summary>Where the map puts a level's button. Its node is named "Level_button" and the level's number.</summary>
public class MainWindowLevelButtonPlaceholder : SceneObject
{
    public const string NamePrefix = "Level_button";

    public int ButtonIndex => int.Parse(Name.Replace(NamePrefix, ""), CultureInfo.InvariantCulture);
}
