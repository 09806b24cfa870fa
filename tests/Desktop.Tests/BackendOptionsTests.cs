/*
 * Tests how backend settings are gathered from backend.json and the command line. Launch writes
 * the file if the test gives one, parses the arguments with the data folder set to a temporary
 * one, and returns the options handed to the callback. When settings are refused the callback does
 * not run, so Launch returns null and the reason is in `_complaints`.
 */
using System.CommandLine;

namespace Tovin.Desktop.Tests;

public sealed class BackendOptionsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StringWriter _complaints = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void WithNoSettingsNothingLeavesTheMachine() =>
        Assert.Same(HttpTransport.Offline, Launch(null, "")!.Backend.Http);

    [Fact]
    public void TheCommandLineHoldsOverTheFile()
    {
        var backend = Launch(
            """{ "accountHost": "localhost:5443", "store": "Huawei", "buildNumber": 7 }""",
            "--build-number 8")!.Backend;

        // The build number 8 replaces the file's 7, while the host and store remain as the file
        // gave them.
        Assert.Equal(
            new BackendSettings { AccountHost = "localhost:5443", Store = "Huawei", BuildNumber = 8 },
            backend.Settings);
        Assert.NotSame(HttpTransport.Offline, backend.Http);
        Assert.Null(backend.RemoteHost);
    }

    /// <summary>
    /// A misspelt key is refused by its name, not ignored, and so is an explicit null where a text
    /// is required.
    /// </summary>
    [Theory]
    [InlineData("{ \"accountHost\": ", "", "backend.json")]
    [InlineData("""{ "acountHost": "a" }""", "", "acountHost")]
    [InlineData("""{ "packageId": null }""", "", "backend.json")]
    [InlineData("""{ "accountHost": "" }""", "", "not a host")]
    [InlineData(null, "--host https://example.org", "not a host")]
    [InlineData(null, "--package-id a/b", "not a package id")]
    [InlineData(null, "--store test", "not a store")]
    [InlineData(null, "--build-number 0", "build number")]
    [InlineData(null, "--host localhost --certificate missing.pem", "missing.pem")]
    public void UnusableSettingsAreRefusedByName(string? file, string arguments, string complaint)
    {
        Assert.Null(Launch(file, arguments));
        Assert.Contains(complaint, _complaints.ToString());
    }

    private LaunchOptions? Launch(string? file, string arguments)
    {
        if (file is not null)
        {
            File.WriteAllText(_folder.PathOf("backend.json"), file);
        }

        LaunchOptions? launched = null;
        var command = LaunchOptions.Command(options =>
        {
            launched = options;
            return 0;
        });
        // The quotes keep a folder path with spaces in one piece.
        command.Parse($"--data-dir \"{_folder.Root}\" {arguments}")
            .Invoke(new InvocationConfiguration { Error = _complaints });
        return launched;
    }
}
