using System.Text.RegularExpressions;
using Tovin.Composer.Notation;
using Tovin.Composer.Sound;
using Tovin.Composer.Speech;

namespace Tovin.Composer.Production;

/// <summary>A voice line for every dialog in the text tables.</summary>
public static partial class VoicePlan
{
    /// <summary>He speaks the dialogs whose key names nobody.</summary>
    private const string Guide = "SOLIV";

    private const double ReadingSeconds = 3;
    private const double VoiceLoudness = -21;
    private const double VoiceCeiling = 0.5;

    public static IEnumerable<Output> Outputs(string speakersPath, string textFolder)
    {
        Speaker[] speakers = [.. SourceLine.ReadAll(speakersPath).Select(Speaker.Read)];
        return
            from path in Directory.GetFiles(textFolder, "*.txt")
            from line in SourceLine.ReadAll(path)
            let key = DialogKey().Match(line.Name)
            where key.Success
            select Plan(line, key.Groups["speaker"].Success ? key.Groups["speaker"].Value : Guide, speakers);
    }

    private static Output Plan(SourceLine line, string speakerName, Speaker[] speakers)
    {
        Speaker speaker = speakers.FirstOrDefault(speaker => speaker.Name == speakerName)
            ?? throw line.Error($"unknown speaker '{speakerName}'");
        IReadOnlyList<Syllable> syllables = Babble.Compose(line.Text, speaker);
        if (syllables.Count == 0)
        {
            throw line.Error($"'{line.Name}' has no syllable to sing");
        }

        if (ClosesByItself().IsMatch(line.Name))
        {
            syllables = [.. syllables.SkipLast(1), syllables[^1] with { Rest = ReadingSeconds }];
        }

        return Output.Audio(
            $"voices/SND_{line.Name.ToLowerInvariant()}",
            () => new Singer(speaker).Sing(syllables).AtLoudness(VoiceLoudness).LimitedTo(VoiceCeiling));
    }

    /// <summary>
    /// These lines leave the screen when their voice ends, so it ends in a rest in which to finish reading. The second
    /// brief does not: the button that it points to waits for it.
    /// </summary>
    [GeneratedRegex("^(AFTER_|OTHER_BRIEFS_[^2])")]
    private static partial Regex ClosesByItself();

    [GeneratedRegex(@"^((STORY|AFTER|DAILY_READY)(_\d+)*_(?<speaker>[A-Z]+)|(BASE_TUTOR|OTHER_BRIEFS)_\d+)$")]
    private static partial Regex DialogKey();
}
