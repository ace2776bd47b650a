/*
 * Shows one class as a figure and a name, and marks whether it is chosen by toggling its rings and
 * tinting the figure when it is not.
 */
namespace Tarquel.Game;

/// <summary>A class on offer in the change-class panel.</summary>
public sealed class ClassChoice : Behaviour
{
    public Rig figure = null!;
    public Label className = null!;
    public List<SceneObject> rings = [];

    public void Show(Sprite sprite, string name) => (figure.Sprite, className.Text) = (sprite, name);

    public void Select(bool isSelected)
    {
        rings.ForEach(ring => ring.SetActive(isSelected));
        figure.Color = isSelected ? Color.White : Theme.Quiet;
    }
}
