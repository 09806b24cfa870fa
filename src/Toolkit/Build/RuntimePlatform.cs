/*
 * Lists platforms, from which BundlesUtils derives the last part of a bundle's id.
 */
namespace Tovin.BuildUtils;

public enum RuntimePlatform
{
    MacEditor,
    MacPlayer,
    WindowsEditor,
    WindowsPlayer,
    LinuxPlayer,
    IPhonePlayer,
    Android,
    Browser,
}
