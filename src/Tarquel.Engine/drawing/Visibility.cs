namespace Tarquel.Engine;

/// <summary>Tells a behaviour when its object leaves the camera's view. It needs no drawing.</summary>
internal static class Visibility
{
    public static void Check(Behaviour behaviour)
    {
        var bounds = behaviour.Object.Find<SpriteRenderer>()?.Sprite?.Bounds ?? default;
        bool wasSeen = behaviour.IsSeen;
        behaviour.IsSeen = bounds.Transformed(behaviour.Object.ToWorld).Overlaps(Camera.MainView);
        if (wasSeen && !behaviour.IsSeen)
            behaviour.OnUnseen();
    }
}
