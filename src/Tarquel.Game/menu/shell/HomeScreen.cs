namespace Tarquel.Game;

/// <summary>Keeps the home pages in step with the player: the wizards who stand in the vista, the next day, the page in view.</summary>
public sealed class HomeScreen : Behaviour
{
    public const int HomePage = 2;

    public SnapScrollView Pages = null!;
    public Label NextDay = null!;

    /// <summary>By page.</summary>
    public List<SceneObject> PageMarks = [];

    /// <summary>By hero; each is the child of its place in the row.</summary>
    public Rig[] Wizards = [];

    public void Redraw()
    {
        var record = PlayerPref_Player.Live;
        for (int hero = 0; hero < Wizards.Length; hero++)
        {
            Wizards[hero].Object.Parent!.SetActive(record.OwnsHero(hero));
            Wizards[hero].Sprite = Art.Get($"wizards/figure/{hero}-{record.heroClassID[hero]}");
        }

        // The last row of the day list is the prologue.
        int lastDay = GameLevel.Current.days.Count - 1;
        NextDay.Text = LangManager.Translate($"Day {Math.Clamp(record.day, 1, lastDay)}");
    }

    /// <summary>The back key's first press on a side page brings the middle one back; only there does it ask to quit.</summary>
    public bool ReturnHome()
    {
        if (!Object.ActiveInHierarchy || Pages.SelectedPage == HomePage)
            return false;
        Pages.ScrollToPage(HomePage);
        return true;
    }

    protected override void OnCreate()
    {
        Pages.PageChanged += MarkPage;
        Pages.ScrollToPage(HomePage);
    }

    protected override void OnEnable() => Redraw();

    private void MarkPage(int selected)
    {
        for (int page = 0; page < PageMarks.Count; page++)
            PageMarks[page].SetActive(page == selected);
    }
}
