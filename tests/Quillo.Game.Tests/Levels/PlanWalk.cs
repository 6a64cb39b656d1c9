using System.Numerics;
using Quillo.Content.Building;
using Quillo.Content.Scenes;

namespace Quillo.Game.Tests.Levels;

/// <summary>
/// Walks a level plan step by step as a player would: one item in hand, items dropped where the player
/// stands, ways that open only with their gate's step. Returns the first step that cannot be done, or null.
/// </summary>
public static class PlanWalk
{
    /// <param name="areaOfObject">The area each named object stands in, random items at their drawn spawn point.</param>
    /// <param name="start">The area of the spawn point.</param>
    public static string? Fails(LevelPlan plan, string start, IReadOnlyDictionary<string, string> areaOfObject)
    {
        var open = new HashSet<string>();
        var done = new HashSet<string>();
        var where = new Dictionary<string, string>(areaOfObject);
        string hand = "";
        string at = start;
        for (int i = 0; i < plan.Steps.Count; i++)
        {
            var step = plan.Steps[i];
            string label = $"step {i + 1} ({step.Target})";
            var reachable = Reachable(plan, at, open);
            var gateLinks = plan.Links.Where(l => l.Gate == step.Target).ToArray();
            string? target;
            if (gateLinks.Length > 0)
            {
                // A door is used from whichever side the player can reach.
                target = gateLinks.SelectMany(l => new[] { l.From, l.To }).FirstOrDefault(reachable.Contains);
                if (target == null) return $"{label}: neither side of it can be reached";
            }
            else
            {
                if (!where.TryGetValue(step.Target, out target)) return $"{label}: it is nowhere (picked up already?)";
                if (target == "hand") return $"{label}: it is in the hand already";
                if (!reachable.Contains(target)) return $"{label}: {target} cannot be reached from {at}";
            }
            if (step.Hold != "" && hand != step.Hold) return $"{label}: needs \"{step.Hold}\" in hand, holds \"{hand}\"";
            foreach (var before in step.After ?? [])
                if (!done.Contains(before)) return $"{label}: needs \"{before}\" done before";
            if (Items.PickUpOf.ContainsKey(step.Target))
            {
                if (hand != "") where[HeldItemObject(hand)] = target;
                hand = Items.HeldNameOf(step.Target);
                where[step.Target] = "hand";
            }
            if (step.UsesUp)
            {
                where.Remove(HeldItemObject(hand));
                hand = "";
            }
            open.Add(step.Gate);
            done.Add(step.Target);
            at = step.ArriveAt ?? target;
        }
        return plan.Steps[^1].Target == plan.Escape ? null : $"the last step is not the escape \"{plan.Escape}\"";
    }

    private static string HeldItemObject(string held) => Items.PickUpOf.Keys.First(k => Items.HeldNameOf(k) == held);

    private static HashSet<string> Reachable(LevelPlan plan, string from, HashSet<string> open)
    {
        var seen = new HashSet<string> { from };
        var queue = new Queue<string>([from]);
        while (queue.Count > 0)
        {
            var a = queue.Dequeue();
            foreach (var l in plan.Links)
            {
                if (l.Gate != null && !open.Contains(l.Gate)) continue;
                if (l.From == a && seen.Add(l.To)) queue.Enqueue(l.To);
                if (!l.OneWay && l.To == a && seen.Add(l.From)) queue.Enqueue(l.From);
            }
        }
        return seen;
    }

    /// <summary>Every way the level set-up can draw the five random items: one spawn area per item.</summary>
    public static IEnumerable<Dictionary<string, string>> Draws(IReadOnlyList<(string Item, IReadOnlyList<string> Areas)> choices)
    {
        IEnumerable<Dictionary<string, string>> draws = [new Dictionary<string, string>()];
        foreach (var (item, areas) in choices)
            draws = draws.SelectMany(d => areas.Distinct().Select(a => new Dictionary<string, string>(d) { [item] = a })).ToList();
        return draws;
    }

    public static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
