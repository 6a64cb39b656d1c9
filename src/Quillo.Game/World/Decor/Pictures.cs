using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// A sign in the world whose 3D text is one of the game's texts, in the language the table holds when the
/// scene starts. Any number without a text keeps what the scene wrote on it.
/// </summary>
public sealed class Pictures : Behaviour
{
    public int Number;

    protected override void Start()
    {
        string? text = Number switch
        {
            1 => VariblesGlobalText.NO_translate1,
            2 => VariblesGlobalText.NO_translate2,
            3 => VariblesGlobalText.Text19,
            4 => VariblesGlobalText.Text36,
            5 => VariblesGlobalText.Text47,
            6 => VariblesGlobalText.Text48,
            7 => VariblesGlobalText.Text52,
            _ => null,
        };
        if (text == null) return;
        var mesh = GetComponent<TextMesh>();
        if (mesh == null) Log.Error($"The sign \"{Name}\" has no 3D text to write on.");
        else mesh.Text = text;
    }
}
