namespace Tovin.Composer.Notation;

/// <summary>A sound of the SoundFont, written "program" or "bank:program". Bank 128 holds the drum kits.</summary>
public sealed record Preset(int Bank, int Program)
{
    public bool IsKit => Bank == 128;

    public static Preset Read(SourceLine line, int index) => line.Word(index).Split(':') switch
    {
        [var program] when byte.TryParse(program, out byte number) => new Preset(0, number),
        [var bank, var program] when byte.TryParse(bank, out byte bankNumber) && byte.TryParse(program, out byte number)
            => new Preset(bankNumber, number),
        _ => throw line.Error($"'{line.Word(index)}' is not a preset such as 24 or 128:0"),
    };
}
