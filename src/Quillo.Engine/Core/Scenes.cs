namespace Quillo.Engine;

/// <summary>Scene loads of the current runtime.</summary>
public static class Scenes
{
    /// <summary>Loads the scene at the end of this frame; an unknown name is logged and ignored.</summary>
    public static void Load(string name) => Runtime.Require.Scenes.Load(name);

    public static string Current => Runtime.Require.Scenes.Current;
}
