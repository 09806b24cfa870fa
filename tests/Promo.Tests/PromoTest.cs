/*
 * Runs the app on a simulated device against a local backend, and gives the promo tests their ways
 * to wait, press buttons and read results. Server and Device last for the whole test while Start
 * replaces the simulation, so files, settings and recorded events carry over to a second start. A
 * test changes Server or Device, calls Start, and may use Run, Window or ShowsPopup after that,
 * since there is no simulation before it.
 */
using Kastelo.Program;
using Kastelo.Utility;
using Newtonsoft.Json.Linq;
using Tovin.Scenes.Ads;
using BuildVersionHolder = Kastelo.Utility.BuildVersionHolder;

namespace Kastelo.Tests;

/// <summary>A device and a backend whose first popup is due after 10 seconds, and later ones after 20.</summary>
public abstract class PromoTest : IDisposable
{
    private Simulation? _run;

    protected PromoTest() => Server.Connect(Device);

    protected LocalBackend Server { get; } = new() { Promo = { IsOn = true, FirstTimer = 10, RegularTimer = 20 } };

    protected HeadlessHost Device { get; } = new();

    protected Simulation Run => _run!;

    protected BaseViewPresenter Window => Run.World.Scenes.Find<BaseViewPresenter>()!;

    protected bool ShowsPopup => Run.World.Scenes.Find<BaseViewPresenter>()?.Enable == true;

    /// <summary>
    /// Gives the app names in the order of their views. The events belong to Device, so views from
    /// an earlier start are included.
    /// </summary>
    protected string[] Viewed =>
    [
        .. Device.Phone.Events.Where(sent => sent.Name == "Popup view")
            .Select(sent => $"{JObject.Parse(sent.Json!)["Value"]}"),
    ];

    /// <summary>
    /// The folder may not exist yet, and GetFiles would throw then.
    /// </summary>
    protected string[] Files => Directory.Exists(Device.DataFolder)
        ? Directory.GetFiles(Device.DataFolder, "*", SearchOption.AllDirectories)
        : [];

    public void Dispose()
    {
        // The simulation ends before the folder it works in is deleted.
        _run?.Dispose();
        Server.Dispose();
        if (Directory.Exists(Device.DataFolder))
        {
            Directory.Delete(Device.DataFolder, recursive: true);
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the app, again if it is running, and runs the promo boot to its end.</summary>
    protected void Start(bool isFreeApp = false)
    {
        _run?.Dispose();
        _run = new Simulation(Device) { FrameLength = 0.05 };
        var holder = new BuildVersionHolder { StoreName = Store.Google, BundleId = 1 };
        var app = new Node("App").With(holder).With(AdScenes.Roots(holder, out _));
        var boot = app.GetInChildren<Boot>()!;
        // The flavour has to be set before Construct runs.
        boot._freeApp = isFreeApp;
        app.Spawn();
        Run.Step();
        Run.World.Run(() => holder.StartRoutine(boot.Construct()));
        Run.RunUntil(() => boot.Constructed, limit: 300);
    }

    /// <summary>In simulated seconds.</summary>
    protected double TimeUntil(Func<bool> condition)
    {
        // Measured in real time, so a test that sets Time.Scale to 0 still gets a usable duration.
        var start = Time.RealNow;
        Run.RunUntil(condition, limit: 150);
        return Time.RealNow - start;
    }

    protected void Press(Func<BaseViewPresenter, Button> button)
    {
        // Buttons become active some time after the popup appears, so both are waited for.
        TimeUntil(() => ShowsPopup && button(Window).Node.Active);
        Run.Tap(button(Window).Node);
    }

    protected void CloseNextPopup()
    {
        Press(window => window.closeButton);
        Assert.False(ShowsPopup);
    }

    protected void AssertLogged(string error) => Assert.Contains(Run.Errors, entry => entry.Message.Contains(error));
}
