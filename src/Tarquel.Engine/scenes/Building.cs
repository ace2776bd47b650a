namespace Tarquel.Engine;

/// <summary>Chainable steps with which layouts describe objects, so that the code reads like the screen.</summary>
public static class Building
{
    /// <summary>Appends children, in order.</summary>
    public static SceneObject With(this SceneObject parent, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(parent);
        return parent;
    }

    public static SceneObject With(this SceneObject target, Behaviour component)
    {
        target.Add(component);
        return target;
    }

    public static SceneObject With<T>(this SceneObject target)
        where T : Behaviour, new() => target.With(new T());

    /// <summary>Keeps the object in a field as it is built.</summary>
    public static SceneObject As(this SceneObject target, out SceneObject field) => field = target;

    /// <summary>Keeps the object's component, or else its first descendant's, in a field as it is built.</summary>
    public static SceneObject As<T>(this SceneObject target, out T field)
        where T : Behaviour
    {
        field = target.FindAll<T>().FirstOrDefault() ?? target.Get<T>();
        return target;
    }

    /// <summary>Appends the object to a list as it is built.</summary>
    public static SceneObject Into(this SceneObject target, ICollection<SceneObject> list) => target.Do(list.Add);

    public static SceneObject Into<T>(this SceneObject target, ICollection<T> list)
        where T : Behaviour => target.As(out T component).Do(_ => list.Add(component));

    public static SceneObject Do(this SceneObject target, Action<SceneObject> step)
    {
        step(target);
        return target;
    }

    /// <summary>Adjusts one of the object's components.</summary>
    public static SceneObject Set<T>(this SceneObject target, Action<T> step)
        where T : Behaviour => target.As(out T component).Do(_ => step(component));

    public static SceneObject Named(this SceneObject target, string name) => target.Do(o => o.Name = name);

    public static SceneObject Tagged(this SceneObject target, string tag) => target.Do(o => o.Tag = tag);

    public static SceneObject Hidden(this SceneObject target) => target.Do(o => o.SetActive(false));

    public static SceneObject At(this SceneObject target, float x, float y, float z = 0) => target.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject target, Vector3 position) => target.Do(o => o.LocalPosition = position);

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject target, float x, float y) => target.Do(o => o.LocalScale = new Vector3(x, y, 1));

    public static SceneObject Rotated(this SceneObject target, float degrees) => target.Do(o => o.LocalRotation = degrees);

    public static SceneObject Faded(this SceneObject target, float alpha) => target.Do(o => o.Alpha = alpha);

    public static SceneObject Tinted(this SceneObject target, Color color) => target.Set<Graphic>(g => g.Color = color);

    public static SceneObject WhenShown(this SceneObject target, Action handler) => target.With(new ActivityHooks { Shown = handler });

    public static SceneObject WhenHidden(this SceneObject target, Action handler) => target.With(new ActivityHooks { Hidden = handler });

    /// <summary>Plays a clip from its start each time the object is shown.</summary>
    public static SceneObject Animated(this SceneObject target, Func<SceneObject, Clip> clip) => target.With(new Animator(clip(target)));
}
