namespace Velmora.Zolvy;

/// <summary>The makers' apps, as the support bot knows them. The numbers are fixed.</summary>
public enum AppAuthenticator
{
    None,
    Puddlehop,
    Crayonvale,
    Snugglebarn,
    Countaroo,
    Letterloom,
    Tunewick,
    Bakewhisk,
    Dinodoze,
    Railwhistle,
    Petalpost,
    Moonmitten,
    Tidytoad,
    Shapeshed,
    Puzzlepuff,
    Fernferry,
    Gigglegrove,
    Kitecove,
    Brushbunny,
    Sleepysock,
    Showcase,
}
