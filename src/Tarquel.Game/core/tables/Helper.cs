using System.Runtime.CompilerServices;

namespace Tarquel.Game;

public static class Helper
{
    /// <summary>The object's component of that type, looked up again only when the cached one is gone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static T GetCacheComponent<T>(SceneObject owner, ref T? cache)
        where T : Behaviour => cache is { IsDestroyed: false } ? cache : cache = owner.Get<T>();

    /// <summary>The object of that name, made from the template when there is none. Either way it outlives the scene.</summary>
    public static SceneObject FindOrCreatePersistent(string name, Template template)
    {
        var persistent = Scenes.Find(name) ?? Scenes.Add(template.Build().Named(name));
        persistent.KeepAcrossScenes();
        return persistent;
    }
}
