namespace Tarquel.Game;

/// <summary>The two looks of a drop: a plain resource, or a find with a halo. Each is drawn for the scale that its drops have.</summary>
public sealed class DropView : Behaviour
{
    public const float ResourceScale = 0.4f;
    public const float FindScale = 0.15f;

    /// <summary>In world units, whatever the scale: a little more than the picture, so that it is easy to touch.</summary>
    private const float TouchRadius = 0.32f;

    public SceneObject resourceLook = null!;
    public SceneObject findLook = null!;
    public List<SpriteRenderer> pictures = [];

    public void Show(Sprite? sprite, bool isResource)
    {
        float scale = isResource ? ResourceScale : FindScale;
        Object.LocalScale = new Vector3(scale);
        Get<CircleCollider>().Radius = TouchRadius / scale;
        resourceLook.SetActive(isResource);
        findLook.SetActive(!isResource);
        foreach (var picture in pictures)
            picture.Sprite = sprite;
    }
}
