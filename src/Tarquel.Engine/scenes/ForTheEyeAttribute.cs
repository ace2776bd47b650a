namespace Tarquel.Engine;

/// <summary>
/// On a recurring callback whose only effect is on what would be seen, such as a fading flash or a mark shown for a state: a run
/// that nothing draws does not call it. Nothing that the rules read may change in it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ForTheEyeAttribute : Attribute;
