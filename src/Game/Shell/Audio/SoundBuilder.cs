using System.Globalization;
using System.Text.RegularExpressions;

namespace Tovin.Audio;

/// <summary>
/// A developer's tool: rewrites the source of <see cref="Sound"/> from the groups of the bank on its node. Members keep
/// their values.
/// </summary>
public sealed class SoundBuilder : Component
{
    private const string _patern = @"None\s*=\s*-1";
    private const string _baseContent = """
        namespace Tovin.Audio;

        // This list must match the sound groups of the start scene.
        // A new sound takes the highest value plus one.
        public enum Sound
        {
        {0}
        };

        """;

    internal string _fullPathName = Path.GetFullPath("src/Game/Shell/Audio/Sound.cs");
    private List<EnumSound> _baseSound = [];

    public void BuildSoundsEnum()
    {
        if (FileManager.GetFileExists(_fullPathName))
        {
            ParseContent(FileManager.GetFileContents(_fullPathName));
        }
        else
        {
            FileManager.CreateFile(_fullPathName);
            _baseSound = [];
        }

        Merge([.. Get<SoundBank>()!.Groups.Select(group => group.Name)]);
        FileManager.SetFileContents(_fullPathName, _baseContent.Replace("{0}", EnumBaseSound()));
    }

    public string EnumBaseSound() =>
        string.Join(",\r\n", _baseSound.Select(sound => FormattableString.Invariant($"{sound.key}={sound.value}")));

    private void ParseContent(string content)
    {
        var members = content[Regex.Match(content, _patern).Index..content.LastIndexOf("};", StringComparison.Ordinal)];
        _baseSound = [];
        foreach (var member in Regex.Replace(members, @"\s", "").Split(','))
        {
            if (member.Split('=') is [var key, var value, ..])
            {
                _baseSound.Add(new EnumSound(key, int.Parse(value, CultureInfo.InvariantCulture)));
            }
            else
            {
                Log.Warning($"String '{member}' can't be parsed. Check your Sound enum's integrity.");
            }
        }
    }

    private int FindMaxValue() => _baseSound.Select(sound => sound.value).DefaultIfEmpty(-1).Max();

    private void Merge(List<string> groups)
    {
        var counter = FindMaxValue();
        var added = groups.Except(_baseSound.Select(sound => sound.key)).Select(name => new EnumSound(name, ++counter));
        _baseSound = [new(nameof(Sound.None), -1), .. _baseSound.Where(sound => groups.Contains(sound.key)), .. added];
    }
}
