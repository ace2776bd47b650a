namespace Tarquel.Engine;

/// <summary>A recipe for an object. Each copy runs the recipe again, so references inside a copy point into that copy.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A copy that is in no scene: for reading its values, or for changing it before <see cref="Scenes.Add"/>.</summary>
    public SceneObject Build() => build();

    /// <summary>Puts a copy into the scene, as a root or as the parent's last child.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Place(build(), parent);

    public SceneObject Instantiate(Vector3 position, float rotation = 0) => Scenes.Add(build().At(position).Rotated(rotation));

    /// <summary>Puts a copy into the scene with its flag set beforehand, so that an inactive copy is never enabled.</summary>
    public SceneObject Instantiate(bool active, SceneObject? parent = null)
    {
        var copy = build();
        copy.SetActive(active);
        return Place(copy, parent);
    }

    private static SceneObject Place(SceneObject copy, SceneObject? parent)
    {
        if (parent == null)
            return Scenes.Add(copy);
        copy.SetParent(parent);
        return copy;
    }
}
