namespace Tarquel.Game;

/// <summary>Holds the counters of the result panels, and the buttons that skip them all.</summary>
public sealed class NumberCountController : Behaviour
{
    public List<NumberCountFX> numberCountFX = [];

    /// <summary>One in each panel, shown while a figure in its panel counts.</summary>
    public List<SceneObject> UI_BtnsDoneCount = [];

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

    public void UpdateButton()
    {
        foreach (var button in UI_BtnsDoneCount)
            button.SetActive(numberCountFX.Exists(counter => counter.IsCounting && counter.Object.IsWithin(button.Parent!)));
    }
}
