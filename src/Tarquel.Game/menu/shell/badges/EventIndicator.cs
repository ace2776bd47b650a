namespace Tarquel.Game;

/// <summary>One badge. It is lit while its object's own flag is active.</summary>
public sealed class EventIndicator : EventIndicatorBase
{
    public enum Type
    {
        /// <summary>Lit exactly when one of its children is.</summary>
        Parent,

        /// <summary>Set directly from a flag.</summary>
        Child,
    }

    public Type EventIndicatorType;
    public List<SceneObject> obj_ChildIndicator = [];

    public void UpdateParentEvent()
    {
        if (obj_ChildIndicator.Count > 0)
            Object.SetActive(obj_ChildIndicator.Exists(child => child.ActiveSelf));
    }

    public void UpdateEventIndicator()
    {
        if (EventIndicatorType != Type.Child)
            UpdateParentEvent();
    }
}
