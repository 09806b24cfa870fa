namespace Tovin.BuildUtils;

/// <summary>Something that removes what must not be shipped when the build tools ask it to.</summary>
public interface IEraseOnBuild
{
    void EraseOnBuild();
}
