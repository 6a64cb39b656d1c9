namespace Quillo.Engine;

/// <summary>Templates of the current runtime by resource path.</summary>
public static class Resources
{
    /// <summary>A fresh copy of the template at its own place, or null (logged) for an unknown path.</summary>
    public static SceneObject? Instantiate(string path) => Runtime.Require.Resources.Instantiate(path);

    /// <summary>A fresh copy placed under a parent, keeping its local placement.</summary>
    public static SceneObject? Instantiate(string path, Transform parent)
        => Runtime.Require.Resources.Instantiate(path, parent);
}
