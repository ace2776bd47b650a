namespace Tarquel.Game;

/// <summary>One hero's figures, by class id.</summary>
public sealed class SpriteArrayList
{
    public Sprite[] sprite = [];
}

/// <summary>One wave's spawn counts, by enemy kind.</summary>
public sealed class ArrayList
{
    public int[] elements = [];
}
