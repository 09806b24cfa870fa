namespace Velmora.Zolvy;

public interface IInternetChecker
{
    /// <summary>True while the no-connection notice shows, against what the name suggests.</summary>
    bool HasInternet { get; }
}
