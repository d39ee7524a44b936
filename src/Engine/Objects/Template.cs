namespace Velmora.Engine;

/// <summary>A recipe for a tree of scene objects, from which any number can be made.</summary>
public class Template(string name, Func<SceneObject> build) : Asset(name)
{
    /// <summary>A draft to read a template's settings from. It never comes to life.</summary>
    public SceneObject Prototype => field ??= build();

    /// <summary>Makes the tree under a parent, or in the main scene; wake and enable run inside the call.</summary>
    public SceneObject Instantiate(Transform? parent = null) => build().Spawn(parent);
}

/// <summary>A template known by the component on its root.</summary>
public sealed class Template<T>(string name, Func<SceneObject> build) : Template(name, build) where T : Component
{
    public new T Prototype => base.Prototype.Get<T>();

    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Get<T>();
}
