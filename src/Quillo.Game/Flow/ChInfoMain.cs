/*
 * Keeps references to three models and shows them by hiding all of them before activating the
 * chosen one, so a selection never leaves two visible.
 */
using Quillo.Engine;

namespace Quillo.Game.Flow;

/// <summary>The character-info screen: one enemy model on show at a time.</summary>
public sealed class ChInfoMain : Behaviour
{
    public SceneObject? ModelMa;
    public SceneObject? ModelPa;
    public SceneObject? ModelDog;

    protected override void Start()
    {
        // References are taken before any model is hidden and kept, so a selection needs no new
        // lookup.
        ModelMa = UiLookup.Hold("OldMa");
        ModelPa = UiLookup.Hold("Tolvar");
        ModelDog = UiLookup.Hold("DogTolvar");
        ModelPa?.SetActive(false);
        ModelDog?.SetActive(false);
    }

    public void SelectMa() => Show(ModelMa);

    public void SelectPa() => Show(ModelPa);

    public void SelectDog() => Show(ModelDog);

    /// <summary>
    /// No model is held for this choice, so the stage stays empty.
    /// </summary>
    public void SelectSon() => HideAll();

    public void BackMenu() => Scenes.Load("main");

    public void HideAll()
    {
        ModelMa?.SetActive(false);
        ModelPa?.SetActive(false);
        ModelDog?.SetActive(false);
    }

    private void Show(SceneObject? model)
    {
        HideAll();
        model?.SetActive(true);
    }
}
