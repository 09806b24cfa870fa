/*
 * Gives each test a phone number of its own on a backend that the tests share, signs a simulated
 * device in to it and offers helpers to drive calls. The API is asynchronous and moves on only
 * while the device runs frames, so tests go through Finish or Upload instead of awaiting. Dispose
 * removes the faults a test has set, since the next test meets the same server.
 */
namespace QuillorAPI.Tests;

/// <summary>A device that is signed in to a new account of its own.</summary>
[Collection(nameof(Backend))]
public abstract class SignedInTest : IDisposable
{
    private static long _lastPhone = 79000000000;

    protected SignedInTest(Backend.Fixture backend)
    {
        Server = backend.Server;
        Device = new Simulation(Server.Connect(new HeadlessHost { Clock = backend.Clock }));
        // Phone is already set here, because property initializers run before the constructor's
        // body.
        TokenLifeHelper.SaveTokens(LogIn("first"));
        PlayerPrefs.Disconnect();
        PlayerPrefs.DeleteAll();
    }

    protected LocalBackend Server { get; }

    protected Simulation Device { get; }

    protected string Phone { get; } = $"{++_lastPhone}";

    protected string CloudSave
    {
        get => Account.Save;
        // Copies the record with only the save changed, so the account's other values stay.
        set => Server.Accounts.Put(Account with { Save = value });
    }

    private Account Account => Server.Accounts.Find(Phone, Server.Settings.PackageId)!;

    public void Dispose()
    {
        Server.Faults.Clear();
        // Work still under way gets ten steps without faults before the device goes.
        Device.Step(10);
        Device.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Tokens LogIn(string device)
    {
        // The code exists only once this call has finished, and the login data below reads it. The
        // new pair is returned, not stored here.
        Finish(() => QuillorApi.Regist(Phone));
        var login = new LoginData
        {
            phone = Phone,
            otp_code = Server.Accounts.CodeSentTo(Phone),
            device_id = device,
            app_id = Server.Settings.PackageId,
        };
        return Finish(() => QuillorApi.Login(login)).ReadTokens()!;
    }

    protected T Finish<T>(Func<Task<T>> call)
    {
        Task<T> task = null!;
        // The cast selects the overload for a plain Task; without it this method would call itself
        // without end.
        Finish(() => (Task)(task = call()));
        return task.GetAwaiter().GetResult();
    }

    protected void Finish(Func<Task> call)
    {
        Task task = null!;
        Device.World.Run(() => task = call());
        Device.RunUntil(() => task.IsCompleted, limit: 120);
        // Rethrows the task's own exception, not an AggregateException, so tests can assert its
        // type.
        task.GetAwaiter().GetResult();
    }

    protected void Upload(string key, string value)
    {
        PlayerPrefs.SetString(key, value);
        Device.World.Run(PlayerPrefs.Save);
        Device.Step(10);
    }
}
