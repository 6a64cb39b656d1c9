/*
 * Turns the component names that a level wrote down into real components. Attach goes through the
 * site's roles, looks each name up in the Components table, lets the factory found there build an
 * instance from the role's values, and adds it to the role's holder. The names are plain strings
 * and must match a key exactly, including case. Making a new component available to levels takes
 * one entry in the table, and Known then lists it too.
 */
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.Flow;
using Quillo.Game.Player;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Content.Scenes;

/// <summary>Puts the game's components on the objects a level placed for them, with the values the level gives.</summary>
internal static class Wiring
{
    /// <summary>
    /// The table is static and serves every level, so each entry is a factory that returns a new
    /// instance on each call. Entries written with _ ignore the role's values. The others need the
    /// matching setup type: the plain casts fail on null or another type with a general runtime
    /// error, while the door entries test the type and name the component in theirs. Each door
    /// copies only the values it uses; DoorCode, for example, takes Open and Angle and ignores a
    /// Lock. A key entered twice raises no error: the later entry replaces the earlier.
    /// </summary>
    private static readonly Dictionary<string, Func<object?, Behaviour>> Components = new()
    {
        // Shared state and the run's set-up.
        ["VariblesGlobalText"] = _ => new VariblesGlobalText(),
        ["GameLoad"] = _ => new GameLoad(),

        // Hand items and the things that are counted.
        ["Molotok"] = _ => new Molotok(),
        ["Crowbar"] = _ => new Crowbar(),
        ["Saw"] = _ => new Saw(),
        ["Axe"] = _ => new Axe(),
        ["KeyDark"] = _ => new KeyDark(),
        ["KeyGreen"] = _ => new KeyGreen(),
        ["KeyRed"] = _ => new KeyRed(),
        ["Knife"] = _ => new Knife(),
        ["Kusachki"] = _ => new Kusachki(),
        ["tabcode"] = _ => new tabcode(),
        ["wheel1"] = _ => new wheel1(),
        ["wheel2"] = _ => new wheel2(),
        ["wrench01"] = _ => new wrench01(),
        ["Screwdriver"] = _ => new Screwdriver(),
        ["Pistol"] = _ => new Pistol(),
        ["canoePaddle"] = _ => new canoePaddle(),
        ["jerrycan"] = _ => new jerrycan(),
        ["keycar"] = _ => new keycar(),
        ["map"] = _ => new map(),
        ["meat"] = _ => new meat(),
        ["WoodGM"] = _ => new WoodGM(),
        ["Battery"] = _ => new Battery(),
        ["BankaEnergy"] = _ => new BankaEnergy(),
        ["PartPistol"] = _ => new PartPistol(),
        ["Gvozi"] = _ => new Gvozi(),

        // Things a tool breaks, screws, tools.
        ["ActionBochka"] = v => new ActionBochka { SoundKick = ((BreakSetup)v!).SoundKick },
        ["ActionBox"] = v => new ActionBox { SoundKick = ((BreakSetup)v!).SoundKick },
        ["WallBreak"] = _ => new WallBreak(),
        ["Wood"] = _ => new Wood(),
        ["ActionWood"] = _ => new ActionWood(),
        ["screwObject"] = _ => new screwObject(),
        ["screwObject2"] = _ => new screwObject2(),
        ["screwObject3"] = _ => new screwObject3(),
        ["screwObject4"] = _ => new screwObject4(),
        ["meatbig"] = _ => new meatbig(),
        ["RedCabel"] = _ => new RedCabel(),
        ["ladderBroken"] = _ => new ladderBroken(),
        ["ladder"] = _ => new ladder(),
        ["warbench"] = _ => new warbench(),
        ["RadioAchiv"] = _ => new RadioAchiv(),
        ["ActionCar"] = _ => new ActionCar(),
        ["canoe"] = _ => new canoe(),
        ["CODE"] = v => new CODE { NameB = ((KeySetup)v!).NameB },

        // Doors.
        ["Door"] = v => v is DoorSetup d ? new Door { Lock = d.Lock, LockNameKey = d.LockNameKey, Open = d.Open, Angle = d.Angle, typeGO = d.TypeGO }
            : throw Missing("Door"),
        ["DoorGame2"] = v => v is DoorSetup d ? new DoorGame2 { Open = d.Open, Angle = d.Angle, typeGO = d.TypeGO } : throw Missing("DoorGame2"),
        ["DoorCode"] = v => v is DoorSetup d ? new DoorCode { Open = d.Open, Angle = d.Angle } : throw Missing("DoorCode"),
        ["DoorSafe"] = v => v is DoorSetup d ? new DoorSafe { Open = d.Open, Angle = d.Angle } : throw Missing("DoorSafe"),
        ["DoorReshetka"] = v => v is DoorSetup d ? new DoorReshetka { Open = d.Open, Angle = d.Angle } : throw Missing("DoorReshetka"),
        ["DoorV2"] = v => v is DoorSetup d ? new DoorV2 { Lock = d.Lock, Open = d.Open, Angle = d.Angle } : throw Missing("DoorV2"),

        // Volumes and decor.
        ["HelpShkaff"] = _ => new HelpShkaff(),
        ["HelpCar"] = _ => new HelpCar(),
        ["HelpDiraPol"] = _ => new HelpDiraPol(),
        ["HelpSafeZona"] = _ => new HelpSafeZona(),
        ["HelpSafeZona2"] = _ => new HelpSafeZona2(),
        ["Ventilyaciya"] = _ => new Ventilyaciya(),
        ["game2MostDeathTtrigger"] = _ => new game2MostDeathTtrigger(),
        ["Pictures"] = v => new Pictures { Number = ((SignSetup)v!).Number },
        ["LightChange"] = _ => new LightChange(),
        ["NoRender"] = _ => new NoRender(),

        // Hiding, alarms and finishes.
        ["CameraHide"] = _ => new CameraHide(),
        ["Zone1"] = _ => new Zone1(),
        ["Zone2"] = _ => new Zone2(),
        ["game2PaTrigger"] = _ => new game2PaTrigger(),
        ["game2PaTrigger2"] = _ => new game2PaTrigger2(),
        ["Game2FinishMost"] = _ => new Game2FinishMost(),

        // The chapter intros.
        ["PromoStart"] = _ => new PromoStart(),
        ["PromoGame2"] = _ => new PromoGame2(),
    };

    /// <summary>The component names a level may ask for.</summary>
    public static IReadOnlyCollection<string> Known => Components.Keys;

    /// <summary>
    /// Meant to run once for a site, since a second call would add a second set of components to
    /// the same holders.
    /// </summary>
    public static void Attach(Site site)
    {
        // Components are added in the order of the roles, which matters to one that looks for
        // another on its holder as it is added.
        foreach (var p in site.Roles)
        {
            // An unknown name stops the build instead of being skipped, and the message gives the
            // holder so the level's entry can be found. Roles earlier in the list have already
            // been attached by then.
            if (!Components.TryGetValue(p.Component, out var make))
                throw new InvalidOperationException($"\"{p.Holder.Name}\" asks for an unknown component \"{p.Component}\".");
            // The factory has finished setting the values before AddComponent runs, so the
            // component joins its holder already configured.
            p.Holder.AddComponent(make(p.Values));
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that the table can write it after throw as
    /// the other branch of a conditional expression.
    /// </summary>
    private static InvalidOperationException Missing(string component) => new($"A {component} needs its door values.");
}
