/*
 * Checks the file helpers on real files and the loading of packed textures, including how each
 * reports failure. File and resource errors are thrown as plain exceptions with a fixed message,
 * while texture errors are logged and a usable picture is still returned.
 */
namespace Tunewick.Toolkit.Tests;

public class FileTests : WorldTest
{
    [Fact]
    public void OnlyCreatingMakesAFileAndItNeverOverwritesOne()
    {
        var path = Path.Combine(FileManager.GetPersistentDataPath(), "new", "list.txt");
        // Assert.Throws wants the exact type, so a derived exception such as IOException would
        // fail here.
        static string Refusal(Action act) => Assert.Throws<Exception>(act).Message;
        Assert.Equal("File does not exist", Refusal(() => FileManager.SetFileContents(path, "x")));
        Assert.Equal("Invalid file name", Refusal(() => FileManager.GetFileExists("")));

        // The folder "new" isn't made by the test, so CreateFile has to make it along with the
        // file.
        FileManager.CreateFile(path);
        FileManager.AppendFileContents(path, "b");
        FileManager.PrependFileContents(path, "a");

        Assert.Equal("File already exists", Refusal(() => FileManager.CreateFile(path)));
        // Comparing bytes also proves that no byte order mark was written.
        Assert.Equal("ab"u8, File.ReadAllBytes(path));
    }

    [Fact]
    public void AMissingResourceIsNamed() => Assert.Equal(
        "Text Asset didn't load properly! Nowhere",
        Assert.Throws<Exception>(() => new ResourceReader().OpenFile("Nowhere")).Message);

    [Fact]
    public void RawAlphaRunsFromTheBottomRowUpAndUndecodableColoursAreReported()
    {
        var texture = new CompactTexture("Hat", 2, 2, rgbData: [0], alphaData: [1, 2, 3, 4]).LoadTexture();

        // Alpha 1 and 2 belong to the bottom row, but the pixels start with the top one, hence 3,
        // 4, 1, 2. The alpha is applied even though the colours couldn't be read.
        Assert.Equal([3, 4, 1, 2], texture.Pixels.Chunk(4).Select(pixel => (int)pixel[3]));
        Assert.Equal(["Can't load texture data for 'Hat'"], Messages);
    }

    [Theory]
    [InlineData(null, CompactTexture.AlphaCompression.None, null)]
    [InlineData(new byte[] { 9 }, CompactTexture.AlphaCompression.Zip, "Unsupported alpha compression type Zip")]
    public void WithoutAReadableAlphaAPictureIsOpaque(
        byte[]? alpha, CompactTexture.AlphaCompression compression, string? complaint)
    {
        var texture = new CompactTexture("Hat", 1, 1, [0x89, .. "PNG"u8], alpha, compression).LoadTexture();

        // A missing alpha is normal and passes silently; an unsupported compression is logged.
        // Both leave the pixel at 255.
        Assert.Equal(byte.MaxValue, texture.Pixels[3]);
        Assert.Equal(complaint is null ? [] : [complaint], Messages);
    }
}
