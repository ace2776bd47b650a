using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>Tells a behaviour when its object leaves the camera's view. It needs no drawing.</summary>
internal static class Visibility
{
    /// <summary>The view is found once for all the behaviours that are checked in turn, and again after each one that hears of it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Check(Behaviour behaviour, ref Rect? view)
    {
        var bounds = behaviour.Object.Find<SpriteRenderer>()?.Sprite?.Bounds ?? default;
        bool wasSeen = behaviour.IsSeen;
        behaviour.IsSeen = bounds.Transformed(behaviour.Object.ToWorld).Overlaps(view ??= Camera.MainView);
        if (wasSeen && !behaviour.IsSeen)
        {
            view = null;
            behaviour.OnUnseen();
        }
    }
}
