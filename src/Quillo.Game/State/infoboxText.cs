using Quillo.Engine;

namespace Quillo.Game.State;

/// <summary>
/// The message box: shows the text that was asked for when it was created and removes itself after
/// five seconds of frame time. Later requests never change a showing box.
/// </summary>
public sealed class infoboxText : Behaviour
{
    public const string TextObjectName = "infoboxText";

    public float Lifetime = 5f;

    protected override void Start()
    {
        var textObject = Transform.Find(TextObjectName)?.SceneObject ?? SceneObject.Find(TextObjectName);
        var text = textObject?.GetComponent<Text>();
        if (text != null) text.Value = VariblesGlobal.infoboxText;
        else Log.Error($"The message box has no \"{TextObjectName}\" text to show.");
    }

    protected override void Update()
    {
        Lifetime -= Time.DeltaTime;
        if (Lifetime <= 0) SceneObject.Destroy(SceneObject);
    }
}
