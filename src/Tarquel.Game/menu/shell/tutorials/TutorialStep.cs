namespace Tarquel.Game;

/// <summary>One frame of a tutorial: Pim says the line, and the player presses the control of that name.</summary>
public sealed record TutorialStep(string Control, string Line)
{
    /// <summary>The control is only shown, and a press anywhere moves on.</summary>
    public bool OnlyShows { get; init; }

    /// <summary>The frame is over once this holds, pressed or not.</summary>
    public Func<bool>? IsDone { get; init; }
}
