/*
 * Plays the phone and code windows of the sign-in and checks what reaches the server, the log and
 * the device. AskForCode leads to the code window, TypeRightCode enters the code the server sent,
 * and PassWelcome goes on into the game. Most tests use those steps in that order and break in
 * between them with a key, a wait or a fault. Server.Traffic then tells whether a request was made
 * at all, which the windows alone would not show.
 */
using Tovin.DevServer;
using Tovin.Playtest;
using Tovin.UI;
using Velmora.Zolvy;
using static Tovin.Playtest.AccountVisit;

namespace Tovin.Scenes.Tests.SignIn;

public sealed class CodeTests : AccountTest
{
    [Fact]
    public void ARealKeyboardSignsInAndNoSecretReachesALog() => Play((player, visit) =>
    {
        // Adds the digit's value to Digit0, so '3' becomes Digit0 + 3. This needs the digit keys
        // to follow one another in the enum.
        void Press(string digits) => digits.ToList().ForEach(digit => player.Press(Key.Digit0 + (digit - '0')));

        visit.OpenSettings();
        player.Tap("Account");
        visit.WaitFor(WindowType.SignIn);
        Assert.True(Device.Window.IsSecure);
        // The backspace takes back the last 0, so Enter arrives while the number is too short and
        // must leave the window open. The digits after it complete the number.
        Press("35161234560");
        player.Press(Key.Backspace);
        player.Press(Key.Enter);
        Assert.True(Shows(WindowType.SignIn));
        Press("789");
        player.Press(Key.Enter);

        visit.WaitFor(WindowType.EnterOtpCode);
        var code = Server.Accounts.CodeSentTo(Phone)!;
        Press(code);
        visit.PassWelcome();
        Assert.True(IsSignedIn);
        Assert.Contains("\"UserState\":", Account!.Save);
        Assert.False(Device.Window.IsSecure);
        Assert.DoesNotContain(Orientation.Portrait, Device.Window.AllowedRotations);

        var written =
            player.Entries.Select(entry => entry.Message).Concat(Device.Phone.Events.Select(sent => $"{sent}"));
        // Looks for the number without its first character, for a part of it as written with a
        // dash, for the code as a whole word, and for "eyJ", with which the encoded JSON header of
        // a web token begins.
        Assert.All(written, line => Assert.DoesNotMatch($@"{Phone[1..]}|123-45|\b{code}\b|eyJ[\w-]+\.", line));
        // Tokens belong in Device.Phone.Secrets and must not appear among the plain settings.
        Assert.DoesNotContain("Tokens", Device.Settings.Keys);
    });

    [Fact]
    public void ASignInStartsTheGameAfreshExactlyOnce() => Play((player, visit) =>
    {
        visit.SignIn();
        player.Run(2);

        // One such entry is written per start: one for the launch and one for the restart after
        // the sign-in make 2. The two seconds before give a surplus restart time to show.
        var starts = player.Entries.Count(entry => entry.Message.StartsWith("SystemLanguage", StringComparison.Ordinal));
        Assert.Equal(2, starts);
    });

    [Fact]
    public void TheResendDelayBelongsToOneNumber() => Play((player, visit) =>
    {
        const string Other = "79000000000";
        visit.AskForCode();
        player.Press(Key.Escape);
        visit.SubmitPhone(Phone);
        visit.WaitFor(WindowType.EnterOtpCode);
        // Asking again for the same number within the delay reopens the code window without a
        // second request, while another number gets its code at once.
        Assert.Single(Server.Traffic.To($"/api/registration/{Phone}"));

        player.Press(Key.Escape);
        visit.SubmitPhone(Other);
        visit.WaitFor(WindowType.EnterOtpCode);
        Assert.NotNull(Server.Accounts.CodeSentTo(Other));
        Assert.True(player.Shows<SettingsWindow>(), "Escape reached the game beneath");
    });

    [Fact]
    public void AResentCodeHasItsOwnTwoMinutes() => Play((player, visit) =>
    {
        visit.AskForCode();
        Assert.Null(player.NodeNamed("SIGNIN_CODE_RESEND"));
        // 121 seconds is just past the two minutes, so even the right code is turned down on the
        // device and no login is sent.
        player.Run(121);
        visit.TypeRightCode();
        Assert.Empty(Server.Traffic.To("POST /api/login/"));

        player.Tap("SIGNIN_CODE_RESEND");
        // The button is back within 61 seconds, when the new code is about a minute old. The first
        // one is some three minutes old by then, so the login passes only if the resend restarted
        // the time.
        player.RunUntil(() => player.NodeNamed("SIGNIN_CODE_RESEND") is not null, limit: 61);
        visit.TypeRightCode();
        visit.PassWelcome();
    });

    [Fact]
    public void AMessageFillsTheCodeIn()
    {
        Device.Sms.AppHash = "a+b/c";
        Play((_, visit) =>
        {
            visit.AskForCode();
            // The text travels in a URL: "." becomes %2E, the line break %0A, "+" %2B and "/" %2F.
            // The hash has such characters on purpose.
            Assert.Contains("{code}%2E%0Aa%2Bb%2Fc", Assert.Single(Server.Traffic.To("/registration/otphash/")));
            // Another number stands before the code, so simply taking the first digits of the
            // message would fail.
            Device.Sms.Deliver($"12345 is not it, {Server.Accounts.CodeSentTo(Phone)} is.\na+b/c");
            visit.PassWelcome();
        });
    }

    [Fact]
    public void FailedRequestsAreShownAndStoreNoTokens() => Play((player, visit) =>
    {
        player.ExpectError("Regist Error : ProtocolError");
        Server.Faults.Set($"/api/registration/{Phone}", Fault.ErrorStatus);
        visit.OpenSettings();
        player.Tap("Account");
        visit.SubmitPhone(Phone);
        player.Tap("POPUP_OK");
        Assert.False(ZolvySignInHandlerUI.Instance!.IsAnyWindowEnabled || Device.Window.IsSecure);

        Server.Faults.Clear();
        player.Tap("Account");
        visit.SubmitPhone(Phone);
        visit.WaitFor(WindowType.EnterOtpCode);
        // Takes the values from the enum, so a newly added fault is tried too.
        var faults = Enum.GetValues<Fault>();
        foreach (var fault in faults)
        {
            Server.Faults.Set("POST /api/login/", fault);
            visit.TypeRightCode();
            // An emptied field marks the end of a failed attempt. The next code may only be typed
            // then, or it would run into the old one.
            player.RunUntil(() => player.Find<CodeFormatter>()!.InputText == "", limit: 60);
        }

        Assert.Equal(faults.Length, Events.Count(name => name == "On Entered Wrong Otp Code"));
        Assert.DoesNotContain("On Entered Correct Otp Code", Events);
        Assert.False(HasTokens);
    });
}
