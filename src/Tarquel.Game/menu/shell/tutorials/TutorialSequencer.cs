namespace Tarquel.Game;

/// <summary>
/// Steps through a tutorial's frames, also while the game is paused. It cannot trap the player: it steps aside while a panel or a
/// story covers its control, and passes over a frame whose control is not on screen or is greyed out.
/// </summary>
public sealed class TutorialSequencer : Behaviour
{
    private const float Patience = 0.25f, ShortestLook = 0.35f;

    /// <summary>By tutorial id.</summary>
    public IReadOnlyList<TutorialStep[]> Tutorials = [];

    public Spotlight Spotlight = null!;

    /// <summary>Controls are looked up by name below this.</summary>
    public SceneObject Canvas = null!;

    private Button? _watched;
    private float _secondsMissing;
    private double _enteredAt;

    public event Action? Started;

    /// <summary>Not raised for the frame that a tutorial starts on.</summary>
    public event Action? FrameEntered;

    public event Action? Ended;

    public bool IsPlaying { get; private set; }

    /// <summary>Keeps its value after the end.</summary>
    public int TutorialId { get; private set; }

    public int FrameId { get; private set; }

    /// <summary>The current frame's control, once it has been found.</summary>
    public SceneObject? Control { get; private set; }

    public TutorialStep Step => Tutorials[TutorialId][FrameId];

    /// <param name="id">One with no frames starts nothing.</param>
    /// <param name="resume">Carries on from the frame at which this tutorial was left.</param>
    public void Start(int id, bool resume)
    {
        if (Tutorials.ElementAtOrDefault(id) is not [_, ..])
            return;

        LetGo();
        (FrameId, TutorialId, IsPlaying) = (resume && id == TutorialId ? FrameId : 0, id, true);
        Spotlight.Dim();
        Started?.Invoke();
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;

        LetGo();
        IsPlaying = false;
        Spotlight.Hide();
        Ended?.Invoke();
    }

    public void Next()
    {
        if (IsPlaying && FrameId + 1 == Tutorials[TutorialId].Length)
            Stop();
        else
            GoTo(FrameId + 1);
    }

    public void GoTo(int frame)
    {
        if (!IsPlaying || frame < 0 || frame >= Tutorials[TutorialId].Length)
            return;

        LetGo();
        FrameId = frame;
        Spotlight.Dim();
        FrameEntered?.Invoke();
    }

    /// <summary>A tap that was meant for the battle a moment ago does not dismiss a line unread.</summary>
    public void PressShade()
    {
        if (IsPlaying && Step.OnlyShows && Time.UnscaledNow - _enteredAt >= ShortestLook)
            Next();
    }

    protected override void OnLateFrame()
    {
        while (IsPlaying && Step.IsDone?.Invoke() == true)
            Next();
        if (!IsPlaying)
            return;

        if (Control is not { ActiveInHierarchy: true })
            Watch(FindControl(Canvas, Step.Control));
        if (Control != null && (Step.OnlyShows || !IsGreyedOut(Control)))
        {
            Spotlight.Show(Control, isPressable: !Step.OnlyShows);
            return;
        }

        Spotlight.Dim();
        _secondsMissing += Time.UnscaledDelta;
        if (_secondsMissing > Patience)
            Next();
    }

    private static SceneObject? FindControl(SceneObject item, string name) =>
        !item.ActiveSelf ? null
        : item.Name == name ? item
        : item.Children.Select(child => FindControl(child, name)).FirstOrDefault(found => found != null);

    private static bool IsGreyedOut(SceneObject control) => control.Children.Any(child => child.ActiveSelf && child.Find<Greyed>() != null);

    private void Watch(SceneObject? control)
    {
        _watched?.Clicked -= OnControlClicked;
        (Control, _watched) = (control, control?.Find<Button>());
        _watched?.Clicked += OnControlClicked;
    }

    private void LetGo()
    {
        Watch(null);
        (_secondsMissing, _enteredAt) = (0, Time.UnscaledNow);
    }

    // The control's own handler has run by now, and may have moved the tutorial on already.
    private void OnControlClicked()
    {
        if (_watched != null)
            Next();
    }
}
