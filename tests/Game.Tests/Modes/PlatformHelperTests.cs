using Tovin.Engine;
using Tovin.Extensions;

namespace Tovin.Game.Tests.Modes;

public sealed class PlatformHelperTests
{
    [Fact]
    public void TheApiLevelComesFromThePhonesOwnVersionClassAndIsZeroWithoutIt()
    {
        using var phone = new Simulation();
        Assert.Equal(0, AndroidExtensions.GetAndroidApiVersion());

        phone.Host.Classes.Add(new NativeClass("android.os.Build$VERSION") { StaticFields = { ["SDK_INT"] = 34 } });

        Assert.Equal(34, AndroidExtensions.GetAndroidApiVersion());
    }
}
