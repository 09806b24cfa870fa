/*
 * Rewrites the Sound enum's source from the names of the sound groups. BuildSoundsEnum parses the
 * present file into _baseSound, merges the group names into it and writes the whole file anew from
 * the template. The steps share that list, so parsing comes before merging, and merging before
 * EnumBaseSound renders the text.
 */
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
            // A list that cannot be read is left as it stands: rewriting it would give its members new values.
            if (!ParseContent(FileManager.GetFileContents(_fullPathName)))
            {
                return;
            }
        }
        else
        {
            FileManager.CreateFile(_fullPathName);
            _baseSound = [];
        }

        Merge([.. Get<SoundBank>()!.Groups.Select(group => group.Name)]);
        // Replace is used because the template holds the enum's own braces, which string.Format
        // would take for placeholders.
        FileManager.SetFileContents(_fullPathName, _baseContent.Replace("{0}", EnumBaseSound()));
    }

    public string EnumBaseSound() =>
        string.Join(",\r\n", _baseSound.Select(sound => FormattableString.Invariant($"{sound.key}={sound.value}")));

    private bool ParseContent(string content)
    {
        var start = Regex.Match(content, _patern);
        var end = content.LastIndexOf("};", StringComparison.Ordinal);
        // LastIndexOf gives -1 when there is no "};", so this comparison covers a missing end as
        // well as a misplaced one.
        if (!start.Success || end < start.Index)
        {
            Log.Error($"The Sound list in {_fullPathName} has no \"None = -1\" before \"}};\"; it is left as it is.");
            return false;
        }

        // Collected apart, so that a failure halfway leaves _baseSound untouched.
        var parsed = new List<EnumSound>();
        foreach (var member in Regex.Replace(content[start.Index..end], @"\s", "").Split(','))
        {
            if (member.Split('=') is not [var key, var text, ..])
            {
                Log.Warning($"String '{member}' can't be parsed. Check your Sound enum's integrity.");
            }
            else if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            {
                parsed.Add(new EnumSound(key, value));
            }
            else
            {
                Log.Error($"The Sound member '{member}' in {_fullPathName} is not a whole number; the list is left as it is.");
                return false;
            }
        }

        _baseSound = parsed;
        return true;
    }

    private int FindMaxValue() => _baseSound.Select(sound => sound.value).DefaultIfEmpty(-1).Max();

    /// <summary>
    /// Numbering goes on from the highest old value, even if that member is dropped here for want
    /// of a group: after 78, two new groups get 79 and 80. The added query is lazy and raises
    /// counter as it runs, so it may be enumerated only once. None goes first because ParseContent
    /// reads the list from there.
    /// </summary>
    private void Merge(List<string> groups)
    {
        var counter = FindMaxValue();
        var added = groups.Except(_baseSound.Select(sound => sound.key)).Select(name => new EnumSound(name, ++counter));
        _baseSound = [new(nameof(Sound.None), -1), .. _baseSound.Where(sound => groups.Contains(sound.key)), .. added];
    }
}
