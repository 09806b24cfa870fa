/*
 * Names a Device's platform, which reads iOS, the zero value, until detection.
 */
namespace Tovin.Engine.Platform;

public enum OperatingSystem
{
    iOS,
    Android,
    Unknown,
}
