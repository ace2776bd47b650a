namespace Tarquel.Game;

/// <summary>One hero's figures, by class id.</summary>
public sealed class SpriteArrayList
{
    public Sprite[] sprite = [];
}
