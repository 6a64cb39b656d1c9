using Quillo.Content.Audio;
using Quillo.Engine;

namespace Quillo.Content.Actors;

/// <summary>The enemies as props for the menus and films: how they look and move, without what makes them hunt.</summary>
public static class ActorModels
{
    /// <summary>
    /// Takes away the actor's behaviour, agent and bodies before they ever start, and the markers its rig
    /// placed; what stays is the model, its animator and its sound (in step with its walk), and where asked its agent
    /// and kill camera.
    /// </summary>
    public static SceneObject Prop(SceneObject actor, string? stepsClip = null, bool keepAgent = false, bool keepCamera = false)
    {
        foreach (var part in actor.GetComponentsInChildren<Behaviour>(includeInactive: true).ToArray())
        {
            if (part is Camera && !keepCamera) SceneObject.Destroy(part.SceneObject);
            else if (part is not (Animator or AudioSource or LoopInStep or MeshRenderer or Camera) && !(keepAgent && part is NavAgent)) SceneObject.Destroy(part);
        }
        foreach (var marker in new[] { "PosTolvar", "DogPos0", "DogPos1", "DogPos2", "DogPos3" })
            SceneObject.Destroy(SceneObject.Find(marker));
        var audio = actor.GetComponent<AudioSource>();
        if (audio != null && stepsClip != null)
        {
            audio.Clip = SoundLibrary.Get(stepsClip);
            audio.Volume = 0.6f;
        }
        return actor;
    }
}
