namespace Tarquel.Game;

/// <summary>One line of the opening cut scene. It rises, and at the top hands over to the next.</summary>
public sealed class TextMovingScript : Behaviour
{
    public const float TopY = 1.5f;
    private const float DipTime = 1.1f;

    public UI_MainMenuCutScene ui_MainMenuCutScene = null!;
    public float movingSpeed;

    protected override void OnFrame()
    {
        if (Object.Position.Y < TopY)
        {
            Object.Position += Vector3.UnitY * movingSpeed * Time.Delta;
            return;
        }

        ui_MainMenuCutScene.currentFrame++;
        ui_MainMenuCutScene.EnableDipToWhite();

        // The call outlives the line, which hides itself at once.
        if (ui_MainMenuCutScene.currentFrame < ui_MainMenuCutScene.UI_txtStories.Count)
            Schedule(InvokeNextFrame, DipTime);
        else
            ui_MainMenuCutScene.SetTextFrame();
        Object.SetActive(false);
    }

    private void InvokeNextFrame() => ui_MainMenuCutScene.SetTextFrame();
}
