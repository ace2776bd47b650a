namespace Tarquel.Game;

/// <summary>Holds the counters of the result panels, and the one button that skips them all.</summary>
public sealed class NumberCountController : Behaviour
{
    public List<NumberCountFX> numberCountFX = [];
    public SceneObject UI_BtnDoneCount = null!;

    public static NumberCountController Current => Scenes.Get<NumberCountController>(ObjectNames.NumberCountController);

    /// <summary>Forgets the counters. They are finished first, since the button could no longer reach them.</summary>
    public void ResetListAndButton()
    {
        BtnDoneCountFX();
        numberCountFX.Clear();
    }

    public void BtnDoneCountFX()
    {
        foreach (var counter in numberCountFX)
            counter.CancelCountUp();
        UpdateButton();
    }

    public void UpdateButton() => UI_BtnDoneCount.SetActive(numberCountFX.Exists(static counter => counter.IsCounting));
}
