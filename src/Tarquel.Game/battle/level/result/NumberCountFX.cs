namespace Tarquel.Game;

/// <summary>Counts a loot icon's amount up, a unit at a time.</summary>
public sealed class NumberCountFX : Behaviour
{
    /// <summary>Seconds for each unit.</summary>
    public float speedCount = 0.02f;
    public Label targetTxt = null!;
    public int totalNumber;
    public int totalNumberToShow;

    /// <summary>Set before the icon is shown, it puts the counter within reach of the button that skips.</summary>
    public bool isShouldCountFX;

    public bool IsCounting => totalNumber < totalNumberToShow;

    public void CountTo(int total)
    {
        totalNumberToShow = total;
        StartRoutine(CountTextFX());
    }

    /// <summary>Jumps to the goal.</summary>
    public void CancelCountUp()
    {
        StopAllRoutines();
        Show(totalNumberToShow);
    }

    protected override void OnEnable()
    {
        if (!isShouldCountFX)
            return;

        NumberCountController.Current.numberCountFX.Add(this);
        NumberCountController.Current.UpdateButton();
    }

    protected override void OnDisable() => isShouldCountFX = false;

    private void Show(int number)
    {
        if (number != totalNumber)
            (totalNumber, targetTxt.Text) = (number, number.ToString());
    }

    // By the clock, because a step is shorter than two frames and would otherwise last that long.
    private IEnumerator<Wait> CountTextFX()
    {
        var (start, first) = (Time.Now, totalNumber + 1);
        while (IsCounting)
        {
            Show(Math.Min(totalNumberToShow, first + (int)((Time.Now - start) / speedCount)));
            yield return Wait.Frame;
        }

        NumberCountController.Current.UpdateButton();
    }
}
