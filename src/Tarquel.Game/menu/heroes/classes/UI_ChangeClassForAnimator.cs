namespace Tarquel.Game;

/// <summary>The scene in which a hero turns into its new class. Its animation swaps the figure and ends it.</summary>
public sealed class UI_ChangeClassForAnimator(UI_MainMenu menu) : Behaviour
{
    public Rig figure = null!;
    public Label className = null!;

    public void Play(Sprite oldFigure)
    {
        figure.Sprite = oldFigure;
        Object.Replay();
        figure.Play("Guard", restart: true);
    }

    public void Reveal(Sprite newFigure, string name)
    {
        (figure.Sprite, className.Text) = (newFigure, name);
        figure.Play("Skill0", restart: true);
    }

    public void ChangeAnimationSprite() => menu.ChangeHeroImageOnFX();

    public void HideChangeClassFXPanel() => Object.SetActive(false);
}
