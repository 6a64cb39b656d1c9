using Quillo.Content.Building;
using Quillo.Engine;

namespace Quillo.Content.Scenes;

/// <summary>Keeps what a chapter was built from with its scene: floors, doors and the components each object needs.</summary>
public sealed class LevelInfo : Behaviour
{
    public LevelInfo(Site site) => Site = site;

    public Site Site { get; }
}
