/*
 * Fills the captions and sorts out the marks once, when the panel starts, so an achievement gained
 * while it is open does not show. The panel begins with every mark in place and loses those not
 * reached.
 */
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The achievements panel: four captions, and a mark for each achievement reached.</summary>
public sealed class PanelAchievements : Behaviour
{
    protected override void Start()
    {
        UiLookup.SetText("TextAchive1", VariblesGlobalText.Text58);
        UiLookup.SetText("TextAchive2", VariblesGlobalText.Text60);
        UiLookup.SetText("TextAchive3", VariblesGlobalText.Text59);
        UiLookup.SetText("TextAchive4", VariblesGlobalText.Text61);
        RemoveMarkUnless(VariblesGlobal.Achievement1, "Acheck1");
        RemoveMarkUnless(VariblesGlobal.Achievement2, "Acheck2");
        RemoveMarkUnless(VariblesGlobal.Achievement3, "Acheck3");
        RemoveMarkUnless(VariblesGlobal.Achievement4, "Acheck4");
    }

    private static void RemoveMarkUnless(int reached, string mark)
    {
        // Only 0 counts as not reached; any other value keeps the mark.
        if (reached == 0) SceneObject.Destroy(SceneObject.Find(mark));
    }
}
