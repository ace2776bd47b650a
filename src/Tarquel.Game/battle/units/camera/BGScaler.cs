namespace Tarquel.Game;

/// <summary>Stretches a background to the width of the view, and a little beyond, so that a shake shows no edge.</summary>
public sealed class BGScaler : Behaviour
{
    private const float Margin = 0.03f;

    protected override void OnStart()
    {
        float pictureWidth = Get<SpriteRenderer>().Sprite!.Bounds.Size.X;
        Object.LocalScale = Object.LocalScale with { X = (Camera.MainView.Size.X / pictureWidth) + Margin };
    }
}
