/*
 * Numbers the quality steps from None at -1 to Medium at 2.
 */
namespace Tovin.QualityManager;

public enum QualityLevel
{
    None = -1,
    Unknow,
    Low,
    Medium,
}
