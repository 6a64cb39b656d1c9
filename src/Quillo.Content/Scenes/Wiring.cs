using Quillo.Content.Building;
using Quillo.Game.State;

namespace Quillo.Content.Scenes;

/// <summary>Puts the game's components on the objects a level placed for them, with the values the level gives.</summary>
internal static class Wiring
{
    public static void Attach(Site site)
    {
        foreach (var p in site.Roles)
        {
            switch (p.Component)
            {
                case "VariblesGlobalText":
                    p.Object.AddComponent<VariblesGlobalText>();
                    break;
            }
        }
    }
}
