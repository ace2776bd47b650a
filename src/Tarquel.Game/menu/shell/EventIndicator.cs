/*
 * Marks an indicator as parent or child and lists its child objects.
 */
namespace Tarquel.Game;

public sealed class EventIndicator : EventIndicatorBase
{
    public enum Type
    {
        Parent,
        Child,
    }

    public Type EventIndicatorType;
    public List<SceneObject> obj_ChildIndicator = [];
}
