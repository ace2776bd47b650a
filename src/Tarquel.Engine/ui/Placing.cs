namespace Tarquel.Engine;

public enum Edge
{
    /// <summary>The object stays at its local position.</summary>
    None,

    /// <summary>Left, or bottom.</summary>
    Low,

    Centre,

    /// <summary>Right, or top.</summary>
    High,

    Both,
}

/// <summary>How one axis of a box follows its parent's box, with the margins at the low and the high side.</summary>
public readonly record struct Anchor(Edge Edge, float Low = 0, float High = 0);

/// <summary>Chainable steps that size and anchor interface objects. Margins run from the parent's edge to the object's.</summary>
public static class Placing
{
    public static SceneObject Sized(this SceneObject target, float width, float height) => target.Do(o => o.Size = new Vector2(width, height));

    public static SceneObject Pivoted(this SceneObject target, float x, float y) => target.Do(o => o.Pivot = new Vector2(x, y));

    public static SceneObject Left(this SceneObject target, float margin = 0) => target.Do(o => o.AnchorX = new(Edge.Low, Low: margin));

    public static SceneObject Right(this SceneObject target, float margin = 0) => target.Do(o => o.AnchorX = new(Edge.High, High: margin));

    public static SceneObject Bottom(this SceneObject target, float margin = 0) => target.Do(o => o.AnchorY = new(Edge.Low, Low: margin));

    public static SceneObject Top(this SceneObject target, float margin = 0) => target.Do(o => o.AnchorY = new(Edge.High, High: margin));

    /// <summary>Centres the box in a parent whose pivot is not its centre.</summary>
    public static SceneObject Centred(this SceneObject target) => target.Do(o => o.AnchorX = o.AnchorY = new(Edge.Centre));

    public static SceneObject FillX(this SceneObject target, float left = 0, float? right = null) =>
        target.Do(o => o.AnchorX = new(Edge.Both, left, right ?? left));

    public static SceneObject FillY(this SceneObject target, float top = 0, float? bottom = null) =>
        target.Do(o => o.AnchorY = new(Edge.Both, bottom ?? top, top));

    public static SceneObject Fill(this SceneObject target, float margin = 0) => target.FillX(margin).FillY(margin);

    public static SceneObject Blocking(this SceneObject target) => target.Do(o => o.BlocksInput = true);

    public static SceneObject Clipped(this SceneObject target) => target.Do(o => o.ClipsChildren = true);

    public static SceneObject OutsideLayout(this SceneObject target) => target.Do(o => o.IgnoresLayout = true);
}
