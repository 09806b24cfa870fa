/*
 * Makes the planned files that match a prefix and writes those whose bytes differ from what is on
 * disk. Publish first has Repertoire plan everything, then MakeAll produces the wanted contents in
 * memory, and then WriteIfChanged stores them. A failure while planning or making therefore leaves
 * the assets as they were.
 */
using System.Runtime.ExceptionServices;
using Tovin.Composer.Sound;

namespace Tovin.Composer.Production;

/// <summary>Brings the assets up to date with the scores. Nothing is written until everything has been made.</summary>
public sealed class Publisher(string assets, string soundFontPath)
{
    /// <summary>Makes the files whose path starts with <paramref name="prefix"/>, and says what changed.</summary>
    public string Publish(string prefix)
    {
        // The plan covers all scores even for a narrow prefix, so an error in any of them stops
        // the run.
        IReadOnlyList<Output> plan = new Repertoire(assets, new Studio(new Sampler(soundFontPath))).Plan();
        Output[] wanted = [.. plan.Where(output => output.Path.StartsWith(prefix, StringComparison.Ordinal))];
        if (wanted.Length == 0)
        {
            throw new ComposerException($"No file's path starts with '{prefix}'.");
        }

        int written = wanted.Zip(MakeAll(wanted)).Count(file => WriteIfChanged(FullPath(file.First), file.Second));

        // Leftovers are reported, not deleted. They are compared with the whole plan, so a file
        // that the prefix merely left out is not listed. This comes after writing, when the
        // folders to search exist.
        string[] leftOver =
        [
            .. wanted.Select(output => Path.GetDirectoryName(FullPath(output))!)
                .Distinct()
                .SelectMany(Directory.GetFiles)
                .Except(plan.Select(FullPath))
                .Select(path => $"No score makes {path} any more."),
        ];
        return string.Join(Environment.NewLine, [.. leftOver, $"Made {wanted.Length} files; {written} changed."]);
    }

    private static byte[][] MakeAll(Output[] outputs)
    {
        byte[][] contents = new byte[outputs.Length][];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        try
        {
            // Each index fills its own slot, so the threads need no lock and the contents keep the
            // order of the outputs.
            Parallel.For(0, outputs.Length, options, index => contents[index] = outputs[index].Make());
        }
        catch (AggregateException errors)
        {
            // Unwraps the first error, so that the caller can catch it by its own type, such as
            // ComposerException.
            ExceptionDispatchInfo.Throw(errors.InnerExceptions[0]);
        }

        return contents;
    }

    /// <summary>
    /// Paths are normalised because they are compared as text with those that Directory.GetFiles
    /// returns.
    /// </summary>
    private string FullPath(Output output) => Path.GetFullPath(Path.Combine(assets, output.Path));

    private static bool WriteIfChanged(string path, byte[] content)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(content))
        {
            return false;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
        return true;
    }
}
