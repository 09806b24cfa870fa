using Tovin.DevServer;
using Tovin.Tunewick;
using Tovin.UI;
using Velmora.Zolvy;

namespace Tovin.Playtest;

/// <summary>
/// A grown-up's errands in the sign-in windows, with a development server in place of the phone's inbox.
/// </summary>
public sealed class AccountVisit(Player player, LocalBackend server)
{
    public const string Phone = "79161234567";

    /// <inheritdoc cref="Journey.Passing"/>
    public Action<string>? Passing { get; init; }

    public static bool IsSignedIn => ZolvyAccessManager.Instance is { Authenficated: true };

    public static bool Shows(WindowType type) =>
        World.Current.Scenes.FindAll<WindowPresenter>().Exists(window => window.Type == type && window.Enabled);

    /// <summary>A server on the device's clock, with the device connected to it.</summary>
    public static LocalBackend ServerFor(HeadlessHost device)
    {
        var server = new LocalBackend(new ServerOptions { Clock = device.Clock });
        server.Connect(device);
        return server;
    }

    /// <summary>A new device whose player has come as far as the map, where the settings are.</summary>
    public static HeadlessHost PastFirstSong(HeadlessHost device)
    {
        GameApp.Play(device, player =>
        {
            var journey = new Journey(player);
            journey.PlayFirstSong();
            journey.PlayPreparedLevel();
            journey.LeaveResult();
            player.WaitFor<MainWindow>();
        });
        return device;
    }

    public void WaitFor(WindowType type, double limit = 30)
    {
        player.RunUntil(() => Shows(type), limit, $"the window {type}");
        Pass($"{type}");
    }

    public void OpenSettings()
    {
        player.WaitFor<MainWindow>();
        player.Tap("Settings");
        player.WaitFor<SettingsWindow>();
        Pass(IsSignedIn ? "settings-signed-in" : "settings-signed-out");
    }

    /// <summary>From the map to the code window.</summary>
    public void AskForCode()
    {
        OpenSettings();
        player.Tap("Account");
        SubmitPhone(Phone);
        WaitFor(WindowType.EnterOtpCode);
    }

    public void SubmitPhone(string number)
    {
        WaitFor(WindowType.SignIn);
        Type(number);
        Pass("phone-typed");
        player.Tap("Submit");
    }

    public void Type(string digits)
    {
        foreach (var digit in digits)
        {
            player.Tap($"Key{digit}");
        }
    }

    public void TypeRightCode() => Type(server.Accounts.CodeSentTo(Phone)!);

    public void TypeWrongCode()
    {
        Type(server.Accounts.CodeSentTo(Phone) == "0000" ? "1111" : "0000");
        player.RunUntil(() => player.Find<CodeFormatter>()!.InputText == "");
        Pass("code-wrong");
    }

    /// <summary>From the map, through the phone and code windows, to the restarted game.</summary>
    public void SignIn()
    {
        AskForCode();
        TypeRightCode();
        PassWelcome();
    }

    public void PassWelcome()
    {
        WaitFor(WindowType.Hello, limit: 200);
        player.Tap("SIGNIN_HELLO_START");
        player.WaitFor<GameplayInterface>(limit: 200);
    }

    /// <summary>Frees the first place in the device-limit window, and goes on.</summary>
    public void UnlinkDevice()
    {
        WaitFor(WindowType.Unlink);
        player.Tap("SIGNIN_LIMIT_CHOOSE");
        Pass("devices-full");
        player.Tap("Unlink");
        Pass("devices-freed");
        player.Tap("SIGNIN_CONTINUE");
    }

    /// <summary>From the settings, as far as the confirmation.</summary>
    public void DeleteAccount()
    {
        player.Tap("SETTINGS_DELETE_ACCOUNT");
        WaitFor(WindowType.DeleteAccount);
        player.Tap("SIGNIN_DELETE_OK");
    }

    private void Pass(string screen)
    {
        player.Run(0.8);
        Passing?.Invoke(screen);
    }
}
