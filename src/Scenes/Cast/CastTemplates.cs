using Tovin.Manipulation.Controllers;

namespace Tovin.Scenes.Cast;

/// <summary>The performers and all that they wear and hold.</summary>
public static class CastTemplates
{
    /// <summary>A fresh set of templates for the spawner, each kind in the order in which the shop lists it.</summary>
    public static List<SpawnableObject> All
    {
        get
        {
            var outfits = Wardrobe.Outfits();
            var hair = Wardrobe.Hair();
            Node[] templates =
            [
                .. GirlTemplate.Girls.Select((girl, index) => GirlTemplate.Build(girl, outfits[index], hair[index])),
                .. outfits,
                .. hair,
                .. InstrumentTemplates.Build(),
                .. Acts.All.SelectMany(MusicianTemplates.Build),
            ];
            return [.. templates.Select(template => template.Get<SpawnableObject>()!)];
        }
    }
}
