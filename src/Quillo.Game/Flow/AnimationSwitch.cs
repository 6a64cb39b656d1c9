using Quillo.Engine;

namespace Quillo.Game.Flow;

/// <summary>Switches an actor to one animator flag of its list, all others off; the current one is left alone.</summary>
public static class AnimationSwitch
{
    /// <summary>Returns the new current flag (unchanged when it already was the current one).</summary>
    public static string Set(Animator? animator, string current, string flag, IReadOnlyList<string> flags)
    {
        if (flag == current) return current;
        if (animator != null)
        {
            for (int i = 0; i < flags.Count; i++) animator.SetBool(flags[i], false);
            animator.SetBool(flag, true);
        }
        return flag;
    }
}
